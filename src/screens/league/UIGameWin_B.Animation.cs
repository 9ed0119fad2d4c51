// What moves once the screen is open: the coins, the dial, and the player's row on its way up the table.
public partial class UIGameWin_B
{
    private const float Beat = 0.35f;
    private const float ClimbSeconds = 1;

    private readonly List<UISpriteFly> flights = [];

    private static Wait EndOf(Tween tween) => Wait.Until(() => !tween.IsPlaying);

    private static IEnumerable<Wait> UntilCancelled(IEnumerable<Wait> steps, CancellationToken token)
    {
        foreach (Wait wait in steps)
        {
            yield return wait;
            if (token.IsCancellationRequested)
                yield break;
        }
    }

    private void Animate(IEnumerable<Wait> steps) => this.StartRoutine(UntilCancelled(steps, cts!.Token));

    private IEnumerable<Wait> Climb()
    {
        if (LevelMultiple.Transform.LocalScale.X > 0.1f)
        {
            Animate(Multiply());
            yield return Wait.Seconds(3 * Beat);
        }

        // The player may have scrolled their row away meanwhile, and must not while it is in the air.
        RankView.MoveToCurrent(0, false);
        Transform floating = PlayerItem.Transform;
        floating.LocalScale = Vector3.One;
        PlayerItem.Set(RankView.PlayerItem);
        floating.Position = RankView.PlayerItem.Transform.Position;
        RankView.IsHidePlayer = true;
        RankView.PlayerItem.AnimationTo(0, Beat);
        yield return EndOf(floating.ScaleTo(1.4f, Beat));

        RankData.CalcTrophy();
        RankView.RefreshAllItem();
        RankView.MoveToCurrent(ClimbSeconds, false);
        int place = RankData.BotRank[RankData.PlayerId];
        PlayerItem.RankTo(place + 1, 0.9f);
        PlayerItem.TrophyTo(RankData.PlayerTrophy, 0.9f);
        Vector3 landing = GetDestPosById(place);
        Tween rise = floating.MoveTo(landing, ClimbSeconds);
        Vector3 cup = PlayerItem.Img_Trophy.Transform.Position + landing - floating.Position;
        float flight = Fly(Img_Trophy_Get, cup, speed: 1500, copies: 8, swells: true);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_TrophyFly);
        yield return Wait.Seconds(Math.Max(flight, ClimbSeconds));

        rise.Stop();
        floating.ScaleTo(1, Beat);
        floating.MoveTo(RankView.GetRealPosition(place) with { X = landing.X }, Beat);
        RankView.IsHidePlayer = false;
        yield return EndOf(RankView.PlayerItem.AnimationTo(1, Beat));
        Tween.StopAll(floating.Owner);
        floating.LocalScale = Vector3.Zero;
        RankView.ScrollEnable = true;
    }

    private IEnumerable<Wait> Multiply()
    {
        Transform dial = LevelMultiple.Transform;
        dial.SetParent(PlayerItem.Transform.Parent, keepWorldPose: true);
        yield return EndOf(dial.ScaleTo(1.5f, Beat));
        yield return EndOf(dial.ScaleTo(new Vector3(1.5f, 1, 1.5f), Beat));
        dial.MoveTo(Img_Trophy_Get.Transform.Position, Beat);
        yield return EndOf(dial.ScaleTo(1.5f, Beat));
        yield return EndOf(dial.ScaleTo(0, Beat));

        TitleTrophyAni.Lerp(0);
        TitleTrophyAni.AnimationTo(1, 0.65f);
        Trophy.ColorTo(Color.Yellow, 0.6f);
        Trophy.AnimationTo(RankData.CurrentTrophyAdd, 0.6f);
    }

    private void FlyCoins()
    {
        const int coins = 5;
        float flight = Fly(Img_Money, MoneyBar.moneyIco.Transform.Position, speed: 1000, coins, swells: false);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_CoinCollect);

        // Each coin leaves when the one before is half-way, so the first of five lands after a third of the time.
        Scheduler.Call(Wait.RealSeconds(flight / 3), () => MoneyBar.Refresh(true), this);
    }

    /// <returns>The seconds until the last copy lands; 0 when there is no effect to be had.</returns>
    private float Fly(Image picture, Vector3 target, float speed, int copies, bool swells)
    {
        if (UIEffectManager.I.ShowEffect<UISpriteFly>(UISpriteFly.Path, picture.Transform.Position) is not { } fly)
            return 0;
        flights.Add(fly);
        return fly.FlyOneByOne(picture, target, speed, 0.5f, copies, swells, () => flights.Remove(fly));
    }

    /// <summary>Flights are drawn above every screen, so they would go on over the next one.</summary>
    private void EndFlights()
    {
        foreach (UISpriteFly fly in flights.ToArray())
            fly.OnEffectOver();
    }
}
