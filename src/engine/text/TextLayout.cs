using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Rollhome.Engine;

/// <summary>Turns text into glyphs and breaks them into lines. Its buffers are reused, so it allocates nothing once warm.</summary>
internal sealed class TextLayout
{
    /// <summary>One character. <c>Color</c> is set inside a colour tag.</summary>
    public readonly record struct Letter(int CodePoint, Glyph Glyph, float Size, Color? Color, float Kerning = 0)
    {
        public float Advance => (Glyph.Advance + Kerning) * Size;
    }

    /// <summary>Letters <c>Start</c> up to but not including <c>End</c>; <c>Size</c> is the largest among them.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Size);

    private const string NeverStartsLine = "，。！？：；、）】》”’…,.!?:;)%";
    private const int FirstIdeograph = 0x2E80;

    private static readonly Stack<Color> OpenColors = [];
    private static readonly Stack<float> OpenSizes = [];

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private float baseSize;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The widest line and the height of all lines, after <see cref="Break"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether <see cref="Break"/> had to cut a word that is wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, float fontSize, bool tags)
    {
        baseSize = fontSize;
        letters.Clear();
        OpenColors.Clear();
        OpenSizes.Clear();
        while (!text.IsEmpty)
        {
            if (tags && text[0] == '<' && text.IndexOf('>') is > 0 and int end && ReadTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            float size = OpenSizes.Count > 0 ? OpenSizes.Peek() : fontSize;
            Color? color = OpenColors.Count > 0 ? OpenColors.Peek() : null;
            if (letters.Count > 0)
                letters[^1] = letters[^1] with { Kerning = Typefaces.Kerning(letters[^1].CodePoint, rune.Value) };
            letters.Add(new Letter(rune.Value, Typefaces.Find(rune.Value), size, color));
        }
    }

    /// <summary>Breaks at line feeds, and between words or ideographs where a line would pass <paramref name="width"/>.</summary>
    public void Break(float width, float lineSpacing)
    {
        lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        int start = 0;
        int lastChance = 0;
        float used = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            Letter letter = letters[i];
            if (letter.CodePoint == '\n')
            {
                AddLine(start, i, lineSpacing);
                (start, used) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreak(letters[i - 1].CodePoint, letter.CodePoint))
                lastChance = i;
            used += letter.Advance;
            if (used <= width || i == start || letter.CodePoint == ' ')
                continue;

            SplitsWord |= lastChance <= start;
            int next = lastChance > start ? lastChance : i;
            AddLine(start, next, lineSpacing);
            (start, used, i) = (next, 0, next - 1);
        }
        AddLine(start, letters.Count, lineSpacing, keepSpaces: true);
    }

    private void AddLine(int start, int end, float lineSpacing, bool keepSpaces = false)
    {
        while (!keepSpaces && end > start && letters[end - 1].CodePoint == ' ')
            end--;
        float width = 0;
        float size = end > start ? 0 : baseSize;
        foreach (Letter letter in Letters[start..end])
        {
            width += letter.Advance;
            size = Math.Max(size, letter.Size);
        }
        // A single line is one em high; spacing is only ever between lines.
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + (lines.Count == 0 ? size : size * lineSpacing));
        lines.Add(new Line(start, end, width, size));
    }

    private static bool MayBreak(int before, int after) =>
        after != ' '
        && (before is ' ' or '-' or >= FirstIdeograph || after >= FirstIdeograph)
        && (after > char.MaxValue || !NeverStartsLine.Contains((char)after));

    /// <summary>Applies a tag. False means that it is none of ours, and is shown as text.</summary>
    private static bool ReadTag(ReadOnlySpan<char> tag)
    {
        if (tag is "/color")
            return OpenColors.TryPop(out _);
        if (tag is "/size")
            return OpenSizes.TryPop(out _);
        if (tag.StartsWith("color=") && ParseColor(tag[6..].Trim('"')) is { } color)
        {
            OpenColors.Push(color);
            return true;
        }
        if (tag.StartsWith("size=") && int.TryParse(tag[5..], CultureInfo.InvariantCulture, out int size) && size > 0)
        {
            OpenSizes.Push(size);
            return true;
        }
        return false;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text) =>
        text switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => Color.TryParse(text, out Color color) ? color : null,
        };
}
