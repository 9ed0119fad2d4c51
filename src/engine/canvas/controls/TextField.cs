/*
 * Holds the text as a list of runes with a caret index into it, and pushes both to the label,
 * placeholder and caret mark through Show. BeginEdit and EndEdit switch the host's text entry on
 * and off; between them Frame hands typed text and keys to Type and watches for presses outside.
 * Label must be set before an edit begins, because the caret mark is created under it.
 */
using System.Text;

namespace Rollhome.Engine;

/// <summary>
/// One line of text that the player edits. A click starts the edit; Enter, or a press anywhere else, ends it, and
/// Escape ends it with the text it started from.
/// </summary>
public class TextField : CanvasElement, IPointerListener
{
    private const float BlinkSeconds = 1f;

    /// <summary>
    /// Runes rather than chars, so the caret and MaxLength count a surrogate pair as one and cannot
    /// split it.
    /// </summary>
    private readonly List<Rune> runes = [];
    private string textBeforeEdit = "";
    /// <summary>
    /// The place in runes where the next character goes, from 0 to runes.Count.
    /// </summary>
    private int caret;
    private float lastTyped;
    private Image? caretMark;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text; its tags are switched off.</summary>
    public Label Label
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => string.Concat(runes);
        // Setting it from code puts the caret at the end and does not raise Changed; MaxLength is
        // not applied, and null counts as empty.
        set
        {
            runes.Clear();
            runes.AddRange((value ?? "").EnumerateRunes());
            caret = runes.Count;
            Show();
        }
    }

    /// <summary>
    /// Whether typing could have made the text in a field that takes <paramref name="maxLength"/> characters: no more
    /// than that, and none a control character.
    /// </summary>
    public static bool CouldType(string text, int maxLength)
    {
        int count = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (++count > maxLength || !IsTypeable(rune))
                return false;
        }
        return true;
    }

    public void OnPointerClick(PointerEvent pointer) => BeginEdit();

    public void BeginEdit()
    {
        if (IsEditing || !CanvasGroup.AllowsInteraction(Transform))
            return;
        (IsEditing, textBeforeEdit, caret, lastTyped) = (true, Text, runes.Count, Clock.RealTime);
        caretMark ??= AnchoredRect.Create("Caret", Label.Transform).Owner.Add(new Image { CatchesPointer = false });
        Runtime.Host.SetTextEntry(true);
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        // Cleared before EditEnded is raised, so a handler that calls EndEdit again returns at
        // once.
        IsEditing = false;
        caretMark!.Enabled = false;
        Runtime.Host.SetTextEntry(false);
        EditEnded?.Invoke(Text);
    }

    internal override void RunningChanged(bool running) => EndEdit();

    protected override void Frame()
    {
        if (!IsEditing)
            return;
        // Shown for the first 0.6 of each second since the last typing: 2.3 seconds after it the
        // mark is on, at 2.7 it is off.
        caretMark!.Enabled = (Clock.RealTime - lastTyped) % BlinkSeconds < BlinkSeconds * 0.6f;
        if (Input.TypedText.Length > 0 || !Input.KeysPressed.IsEmpty)
            Type();
        foreach (PointerChange change in Input.PointerChanges)
        {
            if (change.Phase == PointerPhase.Down && !Rect.ContainsScreenPoint(change.Position))
                EndEdit();
        }
    }

    private void Type()
    {
        string before = Text;
        foreach (Rune rune in Input.TypedText.EnumerateRunes())
        {
            if (runes.Count < MaxLength && IsTypeable(rune))
                runes.Insert(caret++, rune);
        }
        // Keys act after the frame's characters, so a Backspace in the same frame removes the last
        // one inserted.
        foreach (Key key in Input.KeysPressed)
            Press(key);
        lastTyped = Clock.RealTime;
        Show();
        // Compares whole texts, so moving the caret raises nothing, while an Escape that restores
        // a different text does.
        if (Text != before)
            Changed?.Invoke(Text);
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            EndEdit();
    }

    private static bool IsTypeable(Rune rune) => !Rune.IsControl(rune);

    private void Press(Key key)
    {
        if (key == Key.Backspace && caret > 0)
            runes.RemoveAt(--caret);
        else if (key == Key.Delete && caret < runes.Count)
            runes.RemoveAt(caret);
        else if (key == Key.Escape)
            Text = textBeforeEdit;
        // Starts from the caret as the branches above left it; after Escape that is the end of the
        // restored text.
        caret = key switch
        {
            Key.Left => Math.Max(0, caret - 1),
            Key.Right => Math.Min(runes.Count, caret + 1),
            Key.Home => 0,
            Key.End => runes.Count,
            _ => caret,
        };
    }

    private void Show()
    {
        Placeholder?.Enabled = runes.Count == 0;
        if (Label is null)
            return;
        (Label.Tags, Label.Text) = (false, Text);
        if (caretMark is null)
            return;
        float em = Label.ShownFontSize;
        // Scales the measured width to the shown size: 30 units at font size 20 become 15 when
        // shown at 10.
        float before = Label.MeasureWidth(string.Concat(runes.Take(caret))) * em / Label.FontSize;
        Vector2 place = Label.Align.Fraction();
        caretMark.Color = Label.Color;
        caretMark.Rect.Anchor = place;
        caretMark.Rect.Size = new Vector2(em * 0.08f, em);
        // Subtracting TextSize * place steps from the anchor back to the text's bottom-left
        // corner: with place.X at 0.5, text 80 wide starts 40 to the left.
        caretMark.Rect.AnchoredPosition = new Vector2(before + Label.Outline * em, em / 2) - Label.TextSize * place;
    }
}
