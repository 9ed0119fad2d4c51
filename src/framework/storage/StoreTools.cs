using System.Globalization;

namespace RvFramework.Core;

/// <summary>Typed access to the preferences. Each getter gives its second argument for a key that is absent.</summary>
public static class StoreTools
{
    public static void SetInt(string key, int v) => Preferences.SetInt(key, v);

    public static int GetInt(string key, int v = 0) => Preferences.GetInt(key, v);

    public static void SetFloat(string key, float v) => Preferences.SetFloat(key, v);

    public static float GetFloat(string key, float v = 0) => Preferences.GetFloat(key, v);

    public static void SetString(string key, string v) => Preferences.SetString(key, v);

    public static string GetString(string key, string v = "") => Preferences.GetString(key, v);

    public static void SetBool(string key, bool v) => SetInt(key, v ? 1 : 0);

    /// <summary>True only for a stored 1.</summary>
    public static bool GetBool(string key, bool v = false) => GetInt(key, v ? 1 : 0) == 1;

    public static void SetLong(string key, long v) => SetString(key, v.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key, long v = 0) =>
        long.Parse(GetString(key, v.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);

    public static void SetIntArray(string key, IEnumerable<int> value) =>
        SetString(key, FrameworkTools.IntArrayToString(value));

    /// <summary>Null when nothing, or an empty list, is stored.</summary>
    public static int[]? GetIntArray(string key) =>
        GetString(key) is { Length: > 0 } text ? FrameworkTools.stringToIntArray(text) : null;

    /// <summary>Fills the array as far as the stored list goes, and tells whether there was one.</summary>
    public static bool GetIntArray(string key, ref int[] array)
    {
        string text = GetString(key);
        FrameworkTools.stringToIntArray(text, ref array);
        return text != "";
    }

    public static void Delete(string key) => Preferences.Remove(key);

    public static void Clean() => Preferences.Clear();

    /// <summary>Writes the preferences now, rather than at the end of the frame.</summary>
    public static void Save() => Storage.Flush();
}
