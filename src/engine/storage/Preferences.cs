namespace Rollhome.Engine;

/// <summary>Small values by key. Whatever changes is written at the end of the frame.</summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static SaveFile File => SaveFile.Open(FileName);

    public static bool Has(string key) => File.Has(key);

    /// <inheritdoc cref="SaveFile.Get"/>
    public static int GetInt(string key, int fallback = 0, Func<int, bool>? isValid = null) =>
        File.Get(key, fallback, isValid);

    /// <summary>A whole number of any size, stored as an integer is: one that an int once held reads the same.</summary>
    public static long GetNumber(string key, long fallback = 0) => File.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => File.Get(key, fallback, float.IsFinite);

    public static string GetString(string key, string fallback = "") => File.Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetNumber(string key, long value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key) => Set<string?>(key, null);

    public static void Clear()
    {
        File.Clear();
        File.Store();
    }

    private static void Set<T>(string key, T value)
    {
        File.Set(key, value);
        File.Store();
    }
}
