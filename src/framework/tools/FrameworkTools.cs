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

    /// <summary>Whether an element has the same hash code as <paramref name="_v"/>.</summary>
    public static bool IndexOf(IEnumerable<object?> _arr, object? _v) =>
        _arr.Any(element => element?.GetHashCode() == _v?.GetHashCode());

    public static bool IndexOf(IEnumerable<float> _arr, float _v) => _arr.Contains(_v);

    public static bool IndexOf(IEnumerable<int> _arr, int _v) => _arr.Contains(_v);

    /// <summary>The index of the first smallest element from <paramref name="_start"/> on; -1 when there is none.</summary>
    public static int GetMinIndex(IReadOnlyList<float> _arr, int _start = 0)
    {
        GetMinIndex(_arr, out int index, out _, _start);
        return index;
    }

    public static void GetMinIndex(IReadOnlyList<float> _arr, out int _index, out float _min_v, int _start = 0)
    {
        (_index, _min_v) = (-1, float.PositiveInfinity);
        for (int i = _start; i < _arr.Count; i++)
        {
            if (_index < 0 || _arr[i] < _min_v)
                (_index, _min_v) = (i, _arr[i]);
        }
    }

    public static T[] listToArray<T>(System.Collections.IEnumerable _list) => [.. _list.Cast<T>()];

    public static void ArrayClean<T>(T[] _arr, T dd) => Array.Fill(_arr, dd);

    public static void Swap<T>(ref T _t1, ref T _t2) => (_t1, _t2) = (_t2, _t1);

    /// <summary>The folder of the files shipped with the game, ending in a separator.</summary>
    public static string GetCurrentDataPath() =>
        Path.GetFullPath(Runtime.Host.AssetFolder + Path.DirectorySeparatorChar);

    /// <summary>The same folder as a "file://" address.</summary>
    public static string GetCurrentDataPathInWebRequset() => new Uri(GetCurrentDataPath()).AbsoluteUri;

    /// <summary>The process's working set in MiB.</summary>
    public static double GetProcessUsedMemory() => Environment.WorkingSet / 1024.0 / 1024.0;
}
