namespace Rv.Sdk.Helper;

/// <summary>The house banner: a slim strip on which one tip fades into the next.</summary>
public sealed class TipStrip : Component
{
    const float SecondsPerTip = 12f;
    const float FadeSeconds = 0.4f;

    static readonly Color Face = Palette.Ink;
    static readonly Color Words = Palette.Violet.Light;

    Label line = null!;
    Image face = null!;
    float age;

    /// <summary>The tips for the level in play, chosen again when a new level has come in; none until then.</summary>
    string[] lines = [];

    public static TipStrip Build()
    {
        Kit.Widget(
            out TipStrip built,
            strip =>
                Kit.Box(1080, Kit.BannerHeight, Kit.Text(out strip.line, "", 38).Ink(Words))
                    .With(strip.face = new Image { Color = Face })
                    .SlidingIn(0, -Kit.BannerHeight)
                    .Hidden()
        );
        return built;
    }

    protected override void Created() => NotifacitionManager.AddObserver(NotifyType.Msg_OnLoadingUICmd, OnLevelLoaded);

    protected override void Destroyed() =>
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnLoadingUICmd, OnLevelLoaded);

    void OnLevelLoaded(NotifyEvent _) => lines = [];

    protected override void Frame()
    {
        if (lines.Length == 0)
        {
            lines = LevelTips.For(
                LevelSetting.Type,
                LevelSetting.GetLevelId(LevelType.Normal) + 1,
                Scenes.Find<GameManager>()?.levelData
            );
            age = 0;
        }
        age = (age + Clock.RealDelta) % (SecondsPerTip * lines.Length);
        float shown = age % SecondsPerTip;
        line.Text = lines[(int)(age / SecondsPerTip)];
        float dim = Dimming.Shown;
        face.Color = Dimming.Under(Face, dim);
        line.Color = Dimming.Under(Words, dim) with
        {
            // A lone line, such as the one that names a new thing, stays put.
            A = lines.Length == 1 ? 1 : Math.Min(1, Math.Min(shown, SecondsPerTip - shown) / FadeSeconds),
        };
    }
}
