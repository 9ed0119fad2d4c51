namespace RvFramework.Core;

/// <summary>What the game asks about the device: its own version, and the country and language of the system's locale.</summary>
public static class NativeHelper
{
    static NativeBridge? helperClass;

    static NativeBridge Bridge => helperClass ?? new NativeBridge(Runtime.Host.Locale);

    public static void Init() => helperClass = new NativeBridge(Runtime.Host.Locale);

    public static string GetAppVersion() => typeof(NativeHelper).Assembly.GetName().Version!.ToString(3);

    public static string GetCountry() => Bridge.GetDeviceCountry();

    public static string GetLanguage()
    {
        Log.Info("GetLanguage Begin");
        string language = Bridge.GetDeviceLanguage();
        Log.Info("GetLanguage Out 1  " + language);
        return language;
    }
}
