namespace RvFramework.Core;

// The room that one line of text takes in a label's font.
public static partial class FrameworkTools
{
    public static float CalculateLengthOfText(string message, Label tex) => tex.MeasureWidth(message);

    public static int CalculateHeightOfText(string message, Label tex) => (int)tex.FontSize;
}
