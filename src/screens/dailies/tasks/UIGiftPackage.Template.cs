/*
 * Builds the chest opening screen and its two animation clips. BuildContent fills the sprite
 * table, creates the chest, the prize cards and the confetti, and joins them in one Animator. The
 * idle trigger starts Rattling, which shuts the lid and shrinks the prizes to nothing. The open
 * trigger starts Bursting, which turns the chest upright again and sets off lid, prizes, rays and
 * confetti at BurstTime.
 */
using static Kit;

public partial class UIGiftPackage
{
    /// <summary>
    /// The number of prize cards that are built, and so the most that can be shown at once.
    /// </summary>
    private const int MostItems = 4;
    /// <summary>
    /// Shared by the rays, the chest and its shadow, and the height from which the prizes rise.
    /// </summary>
    private const float ChestY = -190;

    /// <summary>The moment in the opening at which the lid flies up.</summary>
    private const float BurstTime = 0.25f;

    [Template("UI/UIGiftPackage")]
    private static SceneObject Build() =>
        Screen<UIGiftPackage>(Backdrop(Palette.Violet.Page), screen => screen.BuildContent());

    private static SceneObject BuildItem(int index) =>
        Widget<UIGiftPackage_GiftItem>(item =>
            Card(
                Palette.Cream,
                232,
                290,
                Icon("Coin", 156).At(0, 44).Bind(out item.ItemIco),
                Text(out item.ItemCount, size: 68).Ink().AtMost(190).At(0, -78)
            )
        );

    private static string IconOf(PropItemID item) =>
        item switch
        {
            PropItemID.RemoveAds => "NoAds",
            PropItemID.Ball => "Ball",
            PropItemID.Skin => "Ground",
            PropItemID.Tail => "Trail",
            PropItemID.Power => "Energy",
            PropItemID.Money => "Coins",
            PropItemID.VideoTicket => "Ticket",
            PropItemID.Unlock_Chanlange or PropItemID.Unlock_ExChanlange => "Unlock",
            PropItemID.Ball_All => "Balls",
            PropItemID.Prop_UAV => "Drone",
            PropItemID.Prop_Phase => "Phase",
            _ => "Gift",
        };

    private SceneObject[] BuildContent()
    {
        // One more than the highest id, so that an id can index PropSprite directly. Were the ids
        // 0, 1 and 5, there would be 6 sprites, with the Gift icon at 2 to 4.
        int kinds = Enum.GetValues<PropItemID>().Max(item => (int)item) + 1;
        PropSprite = [.. Enumerable.Range(0, kinds).Select(id => Art(IconOf((PropItemID)id)))];
        SceneObject chest = Box(
            500,
            500,
            Icon("Chest", 500).Bind(out closedChest),
            Icon("ChestOpen", 500).Bind(out openChest)
        );
        SceneObject prizes = Row(16, Repeat(out items, MostItems, BuildItem));
        SceneObject confetti = Confetti(out ConfettiBurst burst);
        // Each trigger has the name of the clip it starts. The confetti is hooked on here, at the
        // same BurstTime as the lid, because Bursting has no access to it.
        UiAnimator = chest.Add(
            new Animator(Rattling(chest, prizes), Bursting(chest, prizes).At(BurstTime, burst.Throw))
                .OnTrigger(IdleTrigger, to: IdleTrigger)
                .OnTrigger(OpenTrigger, to: OpenTrigger)
        );
        // Later entries lie over earlier ones, so the prizes rise in front of the chest and the
        // confetti is in front of them all. The rays have a box of their own, so scaling Circle
        // leaves their place alone.
        return
        [
            Box(0, 0, Rays(1040, Palette.Gold.Light).Named("Circle").Bind(out Circle)).Named("Bg").At(0, ChestY),
            Picture(Art("Art/Kit/Pill"), 440, 70).Colored(Palette.Shade).At(0, ChestY - 205),
            Ribbon("Star chest!", Palette.Gold).At(0, 660).PoppingIn(0.1f),
            chest.At(0, ChestY),
            prizes.At(0, 0),
            Text(out TextClose, "Tap to continue", 58).At(0, -680).Pulsing(),
            confetti,
        ];
    }

    /// <summary>The chest drops in, lands, and rattles harder and harder.</summary>
    private AnimationClip Rattling(SceneObject chest, SceneObject prizes) =>
        new AnimationClip(IdleTrigger, 1)
            .Drive(_ => ShowLid(isOpen: false))
            .Drive(_ => prizes.Scaled(0))
            .Track(y => chest.Rect.AnchoredPosition = new(0, ChestY + y), (0, 520), (0.28f, 0), (0.38f, 40), (0.48f, 0))
            .Track(squash => Squash(chest, squash), (0, -0.1f), (0.22f, -0.1f), (0.3f, 0.14f), (0.45f, 0))
            .Drive(t => chest.Turned(9 * Maths.InverseLerp(0.45f, 1, t) * MathF.Sin(t * 6 * MathF.Tau)));

    /// <summary>The chest crouches and springs open, and its prizes rise out of it.</summary>
    private AnimationClip Bursting(SceneObject chest, SceneObject prizes) =>
        new AnimationClip(OpenTrigger, OpeningSeconds)
            .Drive(_ => chest.Turned(0))
            .Track(squash => Squash(chest, squash), (0, 0), (0.2f, 0.2f), (0.34f, -0.18f), (0.5f, 0.06f), (0.65f, 0))
            .Track(y => prizes.Rect.AnchoredPosition = new(0, y), (BurstTime, ChestY), (0.7f, 350), (0.9f, 320))
            .Track(size => prizes.Scaled(size), (BurstTime, 0), (0.7f, 1.1f), (0.9f, 1))
            .Track(size => Circle.Scaled(size), (BurstTime, 0.2f), (0.6f, 1))
            .At(BurstTime, Burst)
            .At(0.7f, () => SoundHelper.I.PlaySound(SoundPack.Game_Win_CoinCollect));

    private void Burst()
    {
        ShowLid(isOpen: true);
        // The rays come on at the moment their scale track starts to grow them from 0.2.
        Circle.Active = true;
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Trophy);
    }

    /// <summary>
    /// Both images change together, so just one of the two lids is seen.
    /// </summary>
    private void ShowLid(bool isOpen) => (openChest.Enabled, closedChest.Enabled) = (isOpen, !isOpen);

    /// <summary>
    /// Width and height scales add up to 2: a share of 0.14 gives 1.14 by 0.86, a flattened chest,
    /// -0.18 gives 0.82 by 1.18, a stretched one, and 0 is its resting shape.
    /// </summary>
    private static void Squash(SceneObject chest, float share) =>
        chest.Transform.LocalScale = new Vector3(1 + share, 1 - share, 1);
}
