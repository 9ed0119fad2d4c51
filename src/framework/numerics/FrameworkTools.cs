namespace RvFramework.Core;

/// <summary>
/// Small operations that the framework and the game share: lists as text, two numbers packed into one, random picks,
/// searches among child objects, screen geometry, and fields by name.
/// </summary>
public static partial class FrameworkTools
{
    /// <summary>Packs the low bytes of two numbers: <paramref name="left"/> in bits 8-15, <paramref name="right"/> in 0-7.</summary>
    public static int MergeInt(int left, int right) => (left & 0xFF) << 8 | right & 0xFF;

    public static void DetachInt(int _src, out int _left, out int _right) =>
        (_left, _right) = (_src >> 8 & 0xFF, _src & 0xFF);

    public static long MergeLong(int left, int right) => (long)left << 32 | (uint)right;

    public static void DetachLong(long _src, out int _left, out int _right) =>
        (_left, _right) = ((int)(_src >> 32), (int)_src);

    /// <summary>Rounds to <paramref name="len"/> decimals, halves to even.</summary>
    public static double FixFloat(double _value, int len) => Math.Round(_value, len);

    public static void Swap<T>(ref T _t1, ref T _t2) => (_t1, _t2) = (_t2, _t1);
}
