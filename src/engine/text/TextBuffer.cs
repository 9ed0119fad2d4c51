namespace Rollhome.Engine;

/// <summary>
/// A label's text as characters in an array that it reuses, so that a text that keeps changing, such as a count,
/// allocates nothing. The string is made only when someone asks for it.
/// </summary>
internal sealed class TextBuffer
{
    private char[] characters = [];
    private string? text = "";

    public int Length { get; private set; }

    public ReadOnlySpan<char> Span => characters.AsSpan(0, Length);

    public string Text => text ??= new string(characters, 0, Length);

    /// <summary>Whether the text changed.</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Span))
            return false;
        if (characters.Length < value.Length)
            characters = new char[Math.Max(16, value.Length * 2)];
        value.CopyTo(characters);
        (Length, text) = (value.Length, null);
        return true;
    }

    /// <summary>Keeps the string as well, so that reading it back makes no copy.</summary>
    public bool Set(string? value)
    {
        bool changed = Set(value.AsSpan());
        text = value ?? "";
        return changed;
    }
}
