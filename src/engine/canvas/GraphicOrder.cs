using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>The graphics of some canvases from back to front, each with what it inherits from the objects above it.</summary>
internal sealed class GraphicOrder
{
    /// <param name="Hold">The hold of the group that the graphic lies in (see <see cref="CanvasGroup.HoldsBehind"/>), or 0.</param>
    public readonly record struct Inherited(
        int SortOrder,
        float CanvasScale,
        float Alpha,
        ScreenBox Clip,
        int Hold = 0
    );

    /// <summary>A hold under way (see <see cref="CanvasGroup.HoldsBehind"/>), and how many graphics lie behind its group.</summary>
    public readonly record struct Hold(int Number, int Behind);

    public readonly record struct Entry(Graphic Graphic, Inherited State, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            State.SortOrder != other.State.SortOrder
                ? State.SortOrder.CompareTo(other.State.SortOrder)
                : Index.CompareTo(other.Index);
    }

    /// <summary>Below this alpha nothing would change on the display.</summary>
    private const float Invisible = 1 / 510f;

    private readonly List<Entry> entries = [];
    private bool forPointer;
    private bool sorted;

    // Where the first group that holds what lies behind it comes in the order, as an entry of no graphic; see Held.
    private Entry? holdMark;
    private int hold;

    /// <summary>
    /// Of the latest graphics collected for sight: the first hold under way, or null.
    /// </summary>
    public Hold? Held { get; private set; }

    /// <summary>The graphics that can be seen or, with <paramref name="forPointer"/>, those that catch a finger.</summary>
    public ReadOnlySpan<Entry> Collect(List<Canvas> canvases, bool forPointer)
    {
        entries.Clear();
        (this.forPointer, sorted, holdMark) = (forPointer, true, null);
        foreach (Canvas canvas in canvases)
        {
            if (canvas.Root == canvas)
                Visit(canvas.Rect, new Inherited(0, canvas.Scale, 1, default));
        }
        if (!sorted)
            CollectionsMarshal.AsSpan(entries).Sort();
        Held = holdMark is { } mark ? new Hold(hold, CountBefore(mark)) : null;
        return CollectionsMarshal.AsSpan(entries);
    }

    public void Clear()
    {
        entries.Clear();
        Held = null;
    }

    private int CountBefore(Entry mark)
    {
        int count = 0;
        while (count < entries.Count && entries[count].CompareTo(mark) < 0)
            count++;
        return count;
    }

    private void Visit(Transform transform, Inherited state)
    {
        if (transform is AnchoredRect rect && !Enter(rect, ref state))
            return;
        foreach (Transform child in transform.Children)
        {
            if (child.Owner.Active)
                Visit(child, state);
        }
    }

    /// <returns>Whether anything below the rectangle can matter.</returns>
    private bool Enter(AnchoredRect rect, ref Inherited state)
    {
        if (rect.Canvas is { } canvas)
        {
            if (!canvas.Enabled)
                return false;
            state = state with { SortOrder = canvas.SortOrder, Clip = ScreenBox.WholeDisplay };
        }
        if (rect.Group is { } group)
        {
            // Marked even while the group is out of sight, as a hold may begin before it shows.
            if (group.Hold != 0 && state.Hold == 0 && !forPointer)
            {
                if (holdMark is null)
                    (holdMark, hold) = (new Entry(null!, state, entries.Count), group.Hold);
                state = state with { Hold = group.Hold };
            }
            state = state with { Alpha = state.Alpha * group.Alpha };
            if (forPointer ? !group.CatchesPointer : state.Alpha < Invisible)
                return false;
        }
        if (rect.LocalScale.X == 0 || rect.LocalScale.Y == 0)
            return false;

        if (rect.Graphic is { } graphic && (forPointer ? graphic.CatchesPointer : graphic.Alpha >= Invisible))
        {
            sorted &= entries.Count == 0 || entries[^1].State.SortOrder <= state.SortOrder;
            entries.Add(new Entry(graphic, state, entries.Count));
        }
        if (rect.Mask is not null)
            state = state with { Clip = state.Clip.Within(rect.ScreenBox) };
        return !state.Clip.IsEmpty;
    }
}
