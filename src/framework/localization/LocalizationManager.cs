namespace Rv.Localization;

/// <summary>Chooses the language for the device. The game ships no translations and keeps localization off.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public bool isUsing;

    /// <summary>Who waits for the texts.</summary>
    public Action? callback;
    public int loadTime;

    public string GetLanagues() =>
        NativeHelper.GetLanguage() switch
        {
            "ko" => "Korean",
            "zh" => NativeHelper.GetCountry() == "CN" ? "Chinese" : "ChineseTraditional",
            "es" => "Spanish",
            "fr" => "French",
            "de" => "German",
            "ar" => "Arabic",
            "pt" => "Portuguese",
            "ja" => "Japanese",
            _ => "English",
        };

    /// <summary>While localization is off this answers at once; while it is on, the callback is kept for the texts.</summary>
    public void Load(Action? callback)
    {
        this.callback = isUsing ? callback : null;
        if (!isUsing)
            callback?.Invoke();
    }

    public string GetText(string key) => key;
}
