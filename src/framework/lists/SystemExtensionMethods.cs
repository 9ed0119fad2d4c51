using System.Globalization;

namespace RvFramework.Core;

/// <summary>Helpers on lists and arrays. Random picks and shuffles draw from the shared generator.</summary>
public static class SystemExtensionMethods
{
    public static bool IsInArray<T>(this IReadOnlyCollection<T> t, int id) => id >= 0 && id < t.Count;

    public static T First<T>(this T[] arr) => arr[0];

    public static T Last<T>(this IReadOnlyList<T> arr) => arr[^1];

    /// <summary>A random element; the default for none. A list of one element draws no number.</summary>
    public static T? Random<T>(this IReadOnlyList<T>? arr) => arr is null ? default : arr.RandomByLen(arr.Count);

    /// <summary>Like <see cref="Random"/>, among the first <paramref name="len"/> elements.</summary>
    public static T? RandomByLen<T>(this IReadOnlyList<T> arr, int len)
    {
        if (arr.Count <= 1)
            return arr.Count == 0 ? default : arr[0];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(len, arr.Count);
        return arr[Rng.Range(0, len)];
    }

    public static int Sum(this int[] script) => Enumerable.Sum(script);

    public static float Sum(this float[] script) => Enumerable.Sum(script);

    /// <summary>Numbers the elements upwards from <paramref name="start"/>.</summary>
    public static void FillByIndex(this int[] arr, int start = 0)
    {
        for (int i = 0; i < arr.Length; i++)
            arr[i] = start + i;
    }

    /// <summary>Appends, or writes from the front, <paramref name="len"/> rising numbers; negative means the list's count.</summary>
    public static void FillByIndex(this List<int> arr, bool isAdd, int start = 0, int len = -1)
    {
        int count = len < 0 ? arr.Count : len;
        for (int i = 0; i < count; i++)
        {
            if (isAdd)
                arr.Add(start + i);
            else
                arr[i] = start + i;
        }
    }

    /// <summary>Each element becomes the format with its index in place of "{0}".</summary>
    public static void FillByIndex(this string[] arr, string format)
    {
        for (int i = 0; i < arr.Length; i++)
            arr[i] = string.Format(CultureInfo.InvariantCulture, format, i);
    }

    public static Vector3 GetVector3(this float[] arr, int start = 0) => new(arr.AsSpan(start));

    public static Vector2 GetVector2(this float[] arr, int start = 0) => new(arr.AsSpan(start));

    public static void SortBySiblingIndex<T>(this List<T> arr)
        where T : Transform => arr.Sort((a, b) => a.SiblingIndex.CompareTo(b.SiblingIndex));

    public static void Clean<T>(this IList<T> arr, T dd)
    {
        for (int i = 0; i < arr.Count; i++)
            arr[i] = dd;
    }

    /// <summary>Walks two lists side by side, as far as the shorter goes.</summary>
    public static void ForEach<T, T1>(this IReadOnlyList<T> arr, IReadOnlyList<T1> arr1, Action<T, T1> callback) =>
        arr.ForEach(arr1, (left, right, _) => callback(left, right));

    /// <summary>Walks two lists side by side, as far as the shorter goes, with the index.</summary>
    public static void ForEach<T, T1>(this IReadOnlyList<T> arr, IReadOnlyList<T1> arr1, Action<T, T1, int> callback)
    {
        for (int i = 0; i < Math.Min(arr.Count, arr1.Count); i++)
            callback(arr[i], arr1[i], i);
    }

    public static void ForEach<T>(this IReadOnlyList<T> arr, Action<T, int> callback, int start = 0)
    {
        for (int i = start; i < arr.Count; i++)
            callback(arr[i], i);
    }

    /// <summary>Reverses in place. Not an extension, because LINQ has one of that name that leaves the array alone.</summary>
    public static void Reverse<T>(T[] arr) => Array.Reverse(arr);

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> arr)
    {
        for (int k = arr.Count - 1; k >= 1; k--)
            arr.Swap(k, Rng.Range(0, k + 1));
    }

    /// <summary>Reseeds the shared generator first, so a seed and a length always give the same order.</summary>
    public static void Shuffle<T>(this IList<T> arr, int seed)
    {
        Rng.Seed(seed);
        arr.Shuffle();
    }

    public static void Swap<T>(this IList<T> script, int a, int b)
    {
        if (a != b)
            (script[a], script[b]) = (script[b], script[a]);
    }
}
