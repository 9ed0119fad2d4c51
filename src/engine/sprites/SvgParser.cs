using SkiaSharp;
using Svg.Skia;

namespace Rollhome.Engine;

/// <summary>Turns SVG text into a picture that can be painted at any size.</summary>
internal static class SvgParser
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" stroke-linejoin="round">
        <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1"/></linearGradient></defs>
        <g transform="rotate(9)" opacity="0.5"><circle r="4"/><rect width="4" height="4" rx="1"/></g>
        <path d="M1 1c2 0 4 2 4 4a2 2 0 0 1-2 2Z" fill="url(#g)" stroke="#000" stroke-width="1"/>
        </svg>
        """;

    private static readonly Lock OneAtATime = new();
    private static Task? warmUp;

    /// <summary>The first picture takes a quarter of a second and the rest a millisecond each, so a spare core parses one early.</summary>
    public static void WarmUp() => warmUp ??= Task.Run(() => Parse(Sample));

    public static SKPicture? Parse(string svg)
    {
        lock (OneAtATime)
            return new SKSvg().FromSvg(svg);
    }
}
