public partial class UITrophyRank
{
    [Template("UI/UITrophyRank")]
    private static SceneObject Build() =>
        Kit.Page<UITrophyRank>(
            "League",
            Palette.Violet,
            screen =>
                [
                    screen.Pages(),
                    UITrophyDesc.Build(out screen.TrphoyDesc, screen.OnClick_DescClose),
                    Kit.CornerCoins(out screen.moneyBar),
                    screen.Locked(),
                ],
            close: screen => screen.Close
        );

    /// <summary>
    /// A clip that scales one piece evenly on all axes, from the eased progress.
    /// </summary>
    private static AnimationClip Growing(string state, float seconds, Transform piece, Ease ease) =>
        new AnimationClip(state, seconds).Drive(progress => piece.LocalScale = new Vector3(ease.Apply(progress)));

    /// <summary>
    /// Builds the two pages first, because they hand out the cup and the prize that the clips
    /// scale. The animator starts disabled, and Play enables it.
    /// </summary>
    private SceneObject Pages()
    {
        SceneObject standing = Standing(out Transform cup);
        // UITrophyRank finds this page by its name under the animator's transform, so it must keep
        // both the name and its place there.
        SceneObject reward = Prize(out Transform prize).Named(RewardPageName).Hidden();
        // The first two clips call OnAnimatorOpenEnd at their very end, which glides the table to
        // the player and switches the animator off. The reward clip has no such call, so the table
        // doesn't move behind the reward.
        UiAnimator = new Animator(
            Growing(OpenState, 0.45f, cup, Ease.OutBack).At(0.45f, OnAnimatorOpenEnd),
            Growing(EndedState, 0.7f, cup, Ease.OutBack).At(0.7f, OnAnimatorOpenEnd),
            Growing(RewardState, 0.6f, prize, Ease.OutBack)
        )
        {
            UsesRealTime = true,
            Enabled = false,
        };

        SceneObject pages = Kit.Layer(standing, reward).With(UiAnimator);
        var page = new Vector2(1080, 0);
        // One value drives the page turn. At 0 the standing is in place and opaque; at 1 it has
        // slid 1080 to the left and faded out, while the reward has come in from the right.
        RankLayout = pages
            .LerpGroup()
            .With(standing.LerpSlide(Vector2.Zero, -page))
            .With(standing.LerpAlpha().Eased(Curve.Straight((0, 1), (1, 0))))
            .With(reward.LerpSlideIn(page));
        return pages;
    }

    private SceneObject Standing(out Transform cup)
    {
        // An odd number of whole rows: the player's row is centred with whole rows around it, and the ends of the
        // table stop on whole rows too.
        SceneObject table = UITrophyRank_View.Build(out RankView, rows: 7, marksZones: true);
        SceneObject[] running =
        [
            Kit.Pill("Clock", Kit.Text(out RankView.Text_Timer), 300).At(0, 318),
            Kit.Text("Win levels to earn trophies and climb the table!", 40).At(0, 238),
            Kit.IconButton("Podium", Palette.Blue, OnClick_Desc, "Leagues").At(410, 590),
            Kit.Button("Continue", Palette.Green, Close, "Play", height: 140).At(0, -768),
        ];
        SceneObject[] ended =
        [
            Kit.Text(out Text_Finish, size: 62).Colored(Palette.Gold.Light).At(0, 336),
            Kit.Text(out Text_Finish_Tip, size: 38).Height(100).At(0, 252),
            Kit.Button("Reward", Palette.Green, OnClick_Ended, "Gift", height: 140).At(0, -768).Pulsing(),
        ];
        // Running and ended pieces overlap, both buttons standing at -768 for example, so just one
        // of the two sets may be active. ShowWeek chooses it.
        IsEnd = new SceneObjectsToggle { activeObj = ended, otherObj = running };
        return Kit.Layer([
                Kit.Showcase(LeagueKit.Badge(out Trophy, 280), Palette.Gold.Light).At(0, 600).Bind(out cup),
                LeagueKit.Title(out TrophyTitle, 520, 92).At(0, 424),
                Kit.Plate(Palette.Shade, 1000, 896, table).At(0, -248),
                .. running,
                .. ended,
            ])
            .With(IsEnd);
    }

    private SceneObject Prize(out Transform prize)
    {
        SceneObject amounts = ResultKit.Prizes(out Reward_Money, out Reward_Prop);
        // Kept as the point from which the claimed coins fly to the money bar.
        rewardCoin = amounts.FindIcon("Coin").Transform;
        return Kit.Layer(
            Kit.Ribbon("Weekly reward", Palette.Pink).At(0, 610),
            Kit.Showcase(LeagueKit.Badge(out Reward_Trophy, 460), Palette.Gold.Light).At(0, 220).Bind(out prize),
            LeagueKit.Title(out Reward_TrophyTitle, 580, 104).At(0, -90),
            amounts.At(0, -320).PoppingIn(0.3f),
            Kit.Button("Claim", Palette.Green, OnClick_RewardClose, "Check").At(0, -610).Pulsing(),
            Kit.Confetti()
        );
    }

    /// <summary>
    /// Added last to the page. OnOpen shows it while the league is locked, and its button closes
    /// the whole screen.
    /// </summary>
    private SceneObject Locked() =>
        Feature.League.Locked("League", "Earn trophies every week and climb five leagues.", Close).Bind(out LockPage);
}
