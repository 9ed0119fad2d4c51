namespace RvFramework.Core;

// Searching, filling and converting lists.
public static partial class FrameworkTools
{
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
}
