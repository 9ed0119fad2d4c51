/// <summary>Begins the consent flow when the system's locale is of a country whose law asks for it.</summary>
public sealed class ConsentRegion : Component
{
    /// <summary>The European Economic Area, the United Kingdom and Switzerland.</summary>
    static readonly string[] Countries =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK".Split(' ');

    protected override void Started()
    {
        if (Countries.Contains(new NativeBridge(Runtime.Host.Locale).GetDeviceCountry()))
            SDKGlobalData.instance.OnCheck();
    }
}
