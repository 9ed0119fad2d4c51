/*
 * Checks how the language is chosen from the host's locale and how localized texts reach
 * components. The first test restarts the runtime with another locale before asking for the
 * language; the second switches localization on or off before a LocalizationItem is added.
 */
using System.Globalization;
using Rv.Localization;

public class LocalizationTests : FrameworkTest
{
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh-Hans-CN", "Chinese")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("it-IT", "English")]
    [InlineData("", "English")]
    public void TheLanguageFollowsTheLocale(string locale, string language)
    {
        // The locale belongs to the host, so the runtime must be started anew with one before
        // NativeHelper.Init runs.
        Runtime.Stop();
        Runtime.Start(new SimulatedHost { DataFolder = Host.DataFolder, Locale = new CultureInfo(locale) });
        NativeHelper.Init();

        Assert.Equal(language, LocalizationManager.GetInstance().GetLanagues());
    }

    [Theory]
    [InlineData(false, "", "{0}")]
    [InlineData(true, "title", "coins")]
    public void TextsAreFilledOnlyWhileLocalizationIsOn(bool isOn, string text, string format)
    {
        bool answered = false;
        LocalizationManager.GetInstance().isUsing = isOn;
        // With localization off the callback comes at once; with it on, it has not come by the
        // time of the check.
        LocalizationManager.I.Load(() => answered = true);
        SceneObject owner = AnchoredRect.Create("Title").Owner;
        (Label label, Number number) = (owner.Add<Label>(), owner.Add<Number>());

        owner.Add(
            new LocalizationItem
            {
                localizationItems = [new(label, "title", "Label"), new(number, "coins", "RvTextNumber")],
            }
        );

        // While on, the keys themselves appear as the texts. While off, the label stays empty and
        // the number keeps its "{0}".
        Assert.Equal((!isOn, text, format), (answered, label.Text, number.format));
    }

    sealed class Number : Component
    {
        public string format = "{0}";
    }
}
