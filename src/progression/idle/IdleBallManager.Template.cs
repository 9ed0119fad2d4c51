public partial class IdleBallManager
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float Pitch = 40;

    /// <summary>
    /// Distance between neighbouring slots in world units; StageGap is added once more at each
    /// change of stage.
    /// </summary>
    private const float SlotSpacing = 7.2f;
    private const float StageGap = 3;

    /// <summary>Far longer than the row: at this length the damped scrolling keeps pace with the finger.</summary>
    private const float TrackLength = 200;

    /// <summary>Out of reach of the board, which stays loaded and whose floor is on the same physics layer.</summary>
    private static readonly Vector3 Origin = new(0, 0, 300);

    [Scene(UIChangeScene.IdleBallScene)]
    private static void Build()
    {
        var root = new SceneObject(nameof(IdleBallManager));
        root.Transform.Position = Origin;
        // The size is set before the calls below because BuildCamera and BuildRow both read its
        // left value, 9.6, as the unselected view.
        var manager = new IdleBallManager { cameraSize = new(9.6f, 8.7f) };
        manager.EffectContainer = root.AddChild("Effects").Transform;
        Camera camera = manager.BuildCamera(root);

        Canvas canvas = Canvas.Create("Idle balls", FrameworkMain.instance.screenSize, CanvasOrder.Screens - 1);
        // The layer for signs and timers exists before the row because BuildRow hangs its pinned
        // pieces on it; it joins the canvas afterwards.
        SceneObject signs = Kit.Layer();
        manager.BuildRow(root, signs, camera);
        canvas.Owner.With(new CanvasAdapter());
        canvas.Owner.AddChild(Kit.Layer(signs, IdleHand.Build(manager), manager.TopPanel(), manager.BottomPanel()));
        // Added last, once the camera track, the slots and the panels have filled the manager's
        // fields, so that none of its component callbacks can meet them null.
        root.Add(manager);
    }

    private static SceneObject LevelBar(out Image fill, out Label text, float width) =>
        Kit.Bar(out fill, Palette.Gold, width, 60).Holding(Kit.Text(out text, size: 40).At(0, 0));

    /// <summary>
    /// InitMaps reveals the sign by activating the parent of this label, so the label must stay
    /// directly under the panel that is hidden here.
    /// </summary>
    private static SceneObject LockedSign(out Label needs) =>
        Kit.Panel(
                Palette.Violet,
                440,
                330,
                Kit.Icon("Lock", 190).At(0, 170).Floating(8),
                Kit.Text(out needs, size: 76).Size(360, 200).At(0, -24)
            )
            .Hidden();

    private static SceneObject Hints() =>
        Kit.Column(
            6,
            Kit.Plate(
                Palette.Shade,
                660,
                76,
                Kit.Row(
                    14,
                    Kit.Icon("Left", 52),
                    Kit.Box(120, 68, Swiping(Kit.Icon("Hand", 68))),
                    Kit.Icon("Right", 52),
                    Kit.Text("Drag to explore", 42)
                )
            ),
            Kit.ListRow(
                Palette.Cream,
                1000,
                124,
                Kit.Icon("Coin", 72),
                Kit.Text("Tap to collect", 42).Ink(),
                Kit.Spring(),
                Kit.Icon("Ball", 72),
                Kit.Text("Tap to upgrade", 42).Ink()
            )
        );

    /// <summary>
    /// The hand swings between 30 right and 30 left of its place, easing at both ends, to act out
    /// the drag.
    /// </summary>
    private static SceneObject Swiping(SceneObject hand)
    {
        hand.LerpLoop(0.9f).With(hand.LerpSlide(new(30, 0), new(-30, 0)).Eased(Ease.InOutSine));
        return hand;
    }

    private Camera BuildCamera(SceneObject root)
    {
        SceneObject dolly = root.AddChild("Track");
        // Interpolation 0 to 1 covers the whole track, so one slot's step of 7.2 units is only 7.2
        // / 200 = 0.036. Scroll limits and camera_Pos are such fractions.
        cameraTrack = dolly.LerpMove(Vector3.Zero, Vector3.UnitX * TrackLength);
        SceneObject eye = dolly.AddChild(nameof(Camera));
        eye.Transform.LocalEuler = new(Pitch, 0, 0);
        // Up and Forward are read after the tilt is set: the eye backs off 40 units along its own
        // line of sight. The view being orthographic, that distance does not change the size of
        // things, but it must stay within Far.
        eye.Transform.LocalPosition = eye.Transform.Up * 0.8f - eye.Transform.Forward * 40;
        return eye.Add(
            new Camera
            {
                IsMain = true,
                IsOrthographic = true,
                OrthographicSize = cameraSize.left,
                Far = 100,
            }
        );
    }

    private void BuildRow(SceneObject root, SceneObject signs, Camera view)
    {
        // Pins a canvas piece over a slot. The piece has its own size at the usual view and grows
        // by 9.6 / 8.7, about 1.1 times, when a selection zooms in.
        SceneObject Over(SceneObject piece, float x, Vector3 offset) =>
            signs.AddChild(piece.With(new WorldPin(view, Origin + offset + Vector3.UnitX * x, cameraSize.left)));

        List<(IdleStage Stage, float[] Slots)> islands = [];
        foreach ((int index, _MapInfo map) in Table.MapInfo.Index())
        {
            // The looks repeat in order when the table has more stages than there are styles.
            IdleStage stage = IdleStage.All[index % IdleStage.All.Length];
            // Here items holds only the slots of earlier stages, so its length is the number of
            // this stage's first slot. After a first stage of 3 slots, the second starts at 3 *
            // 7.2 + 3 = 24.6, which is 10.2 past the slot before it.
            float[] places =
            [
                .. Enumerable.Range(items.Length, map.len).Select(i => i * SlotSpacing + index * StageGap),
            ];
            islands.Add((stage, places));
            stage.AddIsland(root, map.map, places, hasBridge: index > 0);
            if (index > 0)
            {
                // One sign for each stage after the first, over its first slot. InitMaps reads
                // LevelStage[i - 1], so labels must be added in table order and the first stage
                // must add none.
                Over(LockedSign(out Label needs), places[0], new(0, 0, -3));
                LevelStage = [.. LevelStage, needs];
            }
            foreach (float x in places)
            {
                IdleBallItem item = IdleBallItem.Build(root, x, stage.Tones[items.Length % stage.Tones.Length]);
                // The slot's place as a fraction of the track: x = 24.6 gives 0.123. Moving the
                // camera there centres the slot's x.
                item.camera_Pos = x / TrackLength;
                Over(IdleBallTimer.Build(out item.timerUI).Hidden(), x, IdleBallItem.TimerPlace);
                // Appended after the tone is chosen, as the length of items serves as the number
                // of the slot being built.
                items = [.. items, item];
            }
        }
        IdleSky.Add(root, islands);
        // Lets the row scroll from the first slot to the last, and needs at least one slot.
        // InitMaps sets the limit anew when a stage is locked.
        scrollLimit.Init(0, items[^1].camera_Pos);
    }

    private SceneObject TopPanel() =>
        Kit.Layer(
            Kit.Header("Ball bank", null),
            Kit.IconButton("Back", Palette.Blue, BtnBack, size: 124).Pin(Align.TopLeft, Kit.Margin, Kit.Margin),
            Kit.CoinCounter(out _, 250).Pin(Align.TopRight, Kit.Margin, 64),
            Kit.ListRow(
                    Palette.Cream,
                    760,
                    124,
                    Kit.Number(out UnlockNumber, 46, "Stand {0}").Ink().Width(190),
                    LevelBar(out LevelProgress, out LastItemLevel, 370),
                    Kit.Icon("Unlock", 80)
                )
                .Pin(Align.Top, 0, 190)
        );

    private SceneObject BottomPanel()
    {
        SceneObject pay = Kit.Amount("Coin", out Bottom_UpgradePay, 58);
        // The tint gets a delegate rather than a number, so it can read the price that
        // UpdateLevelInfo writes later.
        Bottom_UpgradePay.Owner.Add(new PriceTint(() => Bottom_UpgradePay.number));
        SceneObject video = Kit.VideoOrTicket(out UIAdButton face, 76);
        SceneObject offers = Kit.Row(
            Kit.Button(Palette.Green, UpgradeMoney, 520, 140, Kit.Icon("Up", 64), Kit.Text("Upgrade", 46), pay),
            Kit.Button(Palette.Orange, UpgradeAd, 360, 140, video, Kit.Text("Free", 56)).With(face)
        );
        SceneObject highest = Kit.Row(Kit.Icon("Crown", 110), Kit.Text("Fully upgraded!", 60).Ink());
        SceneObject title = Kit.Row(
            16,
            Kit.Text(out Bottom_Name, size: 58).AtMost(340),
            Kit.Number(out Bottom_Level, 44, "Lv {0}").Colored(Palette.Gold.Light)
        );
        SceneObject panel = Kit.Panel(
                Palette.Cream,
                1000,
                360,
                Kit.Tag(title, Palette.Violet, 92).Pin(Align.Top, 0, -36),
                Kit.Row(10, Kit.Icon("Coin", 64), Kit.Text(out Bottom_EarnInfo, size: 46).AtMost(380).Ink())
                    .Pin(Align.TopLeft, 56, 78),
                LevelBar(out SelectItemProgress, out SelectItemLevel, 400).Pin(Align.TopRight, 56, 80),
                Kit.OneOf(out BottomLayout, 920, 140, offers, highest).Pin(Align.Bottom, 0, 50)
            )
            .Touchable()
            .Pin(Align.Bottom, 0, Kit.BannerHeight + 10);
        SceneObject hints = Hints().Pin(Align.Bottom, 0, Kit.BannerHeight + 10);

        SceneObject bottom = Kit.Layer(hints, panel);
        var away = new Vector2(0, -560);
        Vector2 home = hints.Rect.AnchoredPosition;
        // One lerp drives both pieces in opposite directions: at 0 the hints are at home and the
        // panel is 560 units below its place, at 1 they have changed over. The hints' home is read
        // once they are pinned.
        BottomUI = bottom.LerpGroup().With(panel.LerpSlideIn(away)).With(hints.LerpSlide(home, home + away));
        // No selection exists at the start, so the panel is put by hand where 0 would have it.
        // This comes after the slide is made from its resting place.
        panel.Rect.AnchoredPosition += away;
        return bottom;
    }
}
