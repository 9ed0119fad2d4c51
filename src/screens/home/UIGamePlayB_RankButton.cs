/// <summary>The league's button on the home screen, which shows the tier and how long the week still runs.</summary>
public class UIGamePlayB_RankButton : Component
{
    public Label Text_Timer = null!;

    public static void Put(SceneObject button, out UIGamePlayB_RankButton timer)
    {
        timer = new UIGamePlayB_RankButton();
        SceneObject tag = Kit.Tag(Kit.Text(out timer.Text_Timer, "0d 00h", 32), Palette.Violet, 54)
            .Pin(Align.Top, 0, -30);

        // The badge of the player's tier takes the place of the plain icon.
        Image icon = button.FindIcon(Feature.League.Icon);
        icon.Enabled = false;
        icon.Owner.Holding(LeagueKit.OwnBadge(out _, icon.Rect.Width));
        button.Holding(tag).With(timer).Get<FeatureLock>()?.OnceOpen.Add(tag);
    }

    public void Check(SettingNode_Rank rank) => Text_Timer.Text = LeagueKit.TimeLeft(rank);
}
