namespace Rollhome.Engine;

/// <summary>
/// A vertical list or grid, on the object of a <see cref="ScrollArea"/>, that keeps views only for the items in or
/// near its viewport. Distances along it are measured from the end at which the first item lies.
/// </summary>
public abstract class LoopView : CanvasElement
{
    // Items this far outside the viewport already have a view.
    private const float Margin = 300;

    private readonly List<LoopItem> shown = [];
    private readonly List<LoopItem> spare = [];
    private Tween? move;
    private float lastViewportHeight;

    public List<ItemTemplate> Templates { get; } = [];
    public ScrollArea Scroll => field ??= Get<ScrollArea>()!;
    public AnchoredRect Container => Scroll.Content;
    public int Count { get; private set; }

    /// <summary>The space before the first item and after the last.</summary>
    public float StartPadding { get; set; }
    public float EndPadding { get; set; }

    /// <summary>Puts the first item at the bottom, so that the list grows upwards.</summary>
    public bool BottomUp { get; set; }

    /// <summary>While false, scrolling brings no new items into view.</summary>
    public bool Updates { get; set; } = true;

    /// <summary>Where the content was when the views were last chosen; they are chosen again once it is elsewhere.</summary>
    public Vector2 RememberedPosition { get; set; }

    /// <summary>The views in use, in the order of their items.</summary>
    public IReadOnlyList<LoopItem> ShownItems => shown;

    /// <summary>The length of all items and the gaps between them.</summary>
    protected abstract float ItemsLength { get; }

    /// <summary>How far the start of the viewport lies from the start of the content.</summary>
    protected float Scrolled
    {
        get => Container.AnchoredPosition.Y * (BottomUp ? -1 : 1);
        set => Container.AnchoredPosition = Container.AnchoredPosition with { Y = value * (BottomUp ? -1 : 1) };
    }

    /// <summary>Hands out a view of the named template, for the item that is being asked for.</summary>
    public LoopItem NewItem(string templateName)
    {
        int index = spare.Count - 1;
        while (index >= 0 && spare[index].TemplateName != templateName)
            index--;
        if (index < 0)
            return Build(templateName);
        LoopItem item = spare[index];
        spare.RemoveAt(index);
        item.Owner.Active = true;
        return item;
    }

    /// <summary>The view of an item, or null while it is out of sight.</summary>
    public LoopItem? Shown(int index) => shown.Find(item => item.Index == index);

    public void SetItemCount(int count, bool resetPosition = true)
    {
        Count = Math.Max(0, count);
        CountChanged();
        RecycleOutside(0, Count);
        FitContent();
        if (resetPosition)
            MoveTo(0);
        else
            Scrolled = Clamped(Scrolled);
        ChooseViews();
    }

    /// <summary>Asks again for every item in view. Each gets back the view it had, if it keeps its template.</summary>
    public void RefreshShown()
    {
        for (int i = 0; i < shown.Count; i++)
        {
            spare.Add(shown[i]);
            if (Ask(shown[i].Index) is { } item)
                shown[i] = item;
            else
                shown.RemoveAt(i--);
        }
        ChooseViews();
    }

    /// <summary>Scrolls an item to where the first one rests, and <paramref name="offset"/> further, as far as the content allows.</summary>
    /// <returns>The tween, or null when it took no time.</returns>
    public Tween? MoveTo(int index, float seconds = 0, float offset = 0)
    {
        move?.Stop();
        float from = Scrolled;
        bool overruled = false;
        index = Math.Clamp(index, 0, Math.Max(0, Count - 1));
        void Apply(float progress)
        {
            // The player's finger wins, while the tween runs on to its callbacks.
            overruled |= seconds > 0 && Scroll.IsDragging;
            if (overruled)
                return;
            Scroll.Velocity = Vector2.Zero;
            Scrolled = float.Lerp(from, Clamped(StartOf(index) + offset), progress);
            if (Updates || seconds <= 0)
                ChooseViews();
        }

        if (seconds > 0)
            return move = Tween.Run(Owner, seconds, Apply);
        // The first pass measures the items around the target, which may move it.
        Apply(1);
        Apply(1);
        return null;
    }

    /// <summary>Gives the content the length of its items, and puts every view in its place.</summary>
    public void FitContent()
    {
        float end = BottomUp ? 0 : 1;
        Hang(Container, end, end);
        Container.Height = StartPadding + ItemsLength + EndPadding;
        foreach (LoopItem item in shown)
        {
            Hang(item.Rect, end, item.Rect.Pivot.Y);
            float toPivot = item.Rect.Height * Math.Abs(end - item.Rect.Pivot.Y);
            float along = StartPadding + StartOf(item.Index) + toPivot;
            item.Rect.AnchoredPosition = new Vector2(PlaceAcross(item), BottomUp ? along : -along);
        }
    }

    /// <summary>The distance from the first item's start to this item's.</summary>
    protected abstract float StartOf(int index);

    /// <summary>The items, from <c>First</c> up to but not including <c>End</c>, that reach into a stretch of the list.</summary>
    protected abstract (int First, int End) ItemsBetween(float from, float to);

    /// <summary>Asks the owner of the list for an item's view.</summary>
    protected abstract LoopItem? Request(int index);

    /// <summary>The anchored x of a view.</summary>
    protected abstract float PlaceAcross(LoopItem item);

    protected virtual void CountChanged() { }

    /// <summary>The size of the first template's views.</summary>
    protected Vector2 MeasureTemplate()
    {
        LoopItem sample = NewItem(Templates[0].Name);
        spare.Add(sample);
        sample.Owner.Active = false;
        return sample.Rect.Size;
    }

    protected override void Attached() => Scroll.Scrolled += Follow;

    protected override void LateFrame() => Follow();

    private static void Hang(AnchoredRect rect, float anchorY, float pivotY)
    {
        float height = rect.Height;
        rect.AnchorMin = rect.AnchorMin with { Y = anchorY };
        rect.AnchorMax = rect.AnchorMax with { Y = anchorY };
        rect.Pivot = rect.Pivot with { Y = pivotY };
        rect.Height = height;
    }

    private void Follow()
    {
        if (
            Updates
            && (Container.AnchoredPosition != RememberedPosition || Scroll.Viewport.Height != lastViewportHeight)
        )
            ChooseViews();
    }

    private float Clamped(float scrolled) =>
        Math.Clamp(scrolled, 0, Math.Max(0, Container.Height - Scroll.Viewport.Height));

    private void ChooseViews()
    {
        // Measuring new views may move the items after them, and so bring others into sight.
        bool grew = Count > 0;
        while (grew)
        {
            float start = Scrolled - StartPadding;
            (int first, int end) = ItemsBetween(start - Margin, start + Scroll.Viewport.Height + Margin);
            RecycleOutside(first, end);
            grew = Fill(first, end);
        }
        foreach (LoopItem item in spare)
            item.Owner.Active = false;
        FitContent();
        (RememberedPosition, lastViewportHeight) = (Container.AnchoredPosition, Scroll.Viewport.Height);
    }

    private bool Fill(int first, int end)
    {
        int before = shown.Count;
        for (int index = first, slot = 0; index < end; index++)
        {
            if (slot < shown.Count && shown[slot].Index == index)
                slot++;
            else if (Ask(index) is { } item)
                shown.Insert(slot++, item);
        }
        // Lower items are drawn over higher ones, whichever way the list was scrolled.
        for (int i = 0; shown.Count > before && i < shown.Count; i++)
            shown[BottomUp ? ^(i + 1) : i].Transform.MoveToLast();
        return shown.Count > before;
    }

    private LoopItem? Ask(int index)
    {
        LoopItem? item = Request(index);
        item?.Index = index;
        return item;
    }

    private void RecycleOutside(int first, int end)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index >= first && shown[i].Index < end)
                continue;
            spare.Add(shown[i]);
            shown.RemoveAt(i);
        }
    }

    private LoopItem Build(string templateName)
    {
        ItemTemplate template =
            Templates.FirstOrDefault(candidate => candidate.Name == templateName)
            ?? throw new ArgumentException($"{Name} has no item template named \"{templateName}\".");
        LoopItem item = template.Create<LoopItem>(Container);
        item.TemplateName = templateName;
        return item;
    }
}
