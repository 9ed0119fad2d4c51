/// <summary>
/// Gathers short tests of unrelated widgets: layouts, status pictures, avatars, red dots, the
/// guiding hand, a stretching panel and a model turned by dragging. Most build the piece with Show,
/// which also runs the first frames, then call the widget or send it a message or touch and read
/// the scene objects.
/// </summary>
public class SmallWidgetTests : WidgetTest
{
    /// <summary>
    /// The second child is built 100 wide and its layout entry then asks for 300. The size is
    /// applied only when onlyActive is off, but the switch shows the second and hides the first
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 300)]
    public void ALayoutMovesItsTargetsUnlessItOnlyShowsAndHides(bool onlyActive, float width)
    {
        UILayout layout = null!;
        SceneObject box = Show(() => Kit.OneOf(out layout, 0, 0, Kit.Box(100, 100), Kit.Box(100, 100)));
        UILayoutParams second = layout.layoutDatas[1].paramsList[1];
        (layout.OnlyAcitve, second.size) = (onlyActive, new Vector2(300));

        layout.SwitchLayout(1);
        Assert.Equal((false, true), (box.Transform.Child(0).Owner.Active, second.target.Owner.Active));
        Assert.Equal(width, second.target.Width);
    }

    [Fact]
    public void AStatusWithoutASpriteHidesTheImageAndKeepsTheLastOne()
    {
        UIStatusImage image = null!;
        Show(() => Kit.StatusPicture(out image, 50, 50, Kit.Art("Coin"), Kit.Art("Star")));

        image.SetStatus(1);
        // Status -1 has no sprite: the image turns transparent but still holds "Star", and a valid
        // status makes it visible again.
        image.SetStatus(-1);
        Assert.Equal(("Star", 0), (image.Sprite!.Name, image.Alpha));
        image.SetStatus(0);
        Assert.Equal(("Coin", 1, 50), (image.Sprite!.Name, image.Alpha, image.Rect.Width));
    }

    /// <summary>
    /// The high byte picks the background and the low byte the face: 0x0100 is background 1, face
    /// 0. In 0x0901 background 9 is beyond the two entries, so the first is used, while Id keeps
    /// the number it was given.
    /// </summary>
    [Theory]
    [InlineData(0x0100, "Bg_Gold", "Face_Cat")]
    [InlineData(0x0901, "Bg_Pink", "Face_Frog")]
    public void AnAvatarSplitsItsIdAndSurvivesOneBeyondTheTable(int id, string background, string face)
    {
        var table = new HeadInfo { BgImg = ["Bg_Pink", "Bg_Gold"], HeadImg = ["Face_Cat", "Face_Frog"] };
        DataTables.GetInstance().Add(typeof(HeadInfo).FullName!, table);
        UIHeadImage avatar = null!;
        Show(() => Kit.Avatar(out avatar));

        avatar.SetHeadInfo(id);
        Assert.Equal((background, face, id), (avatar.Bg.Sprite!.Name, avatar.Head.Sprite!.Name, avatar.Id));
    }

    [Fact]
    public void ARedDotFollowsItsChannelUntilItIsDestroyed()
    {
        // The manager is a static instance, so dropping it keeps channels registered by earlier
        // tests out of the final check for an empty map.
        RedPointManager.I = null!;
        UIRedPoint dot = Show(() => Kit.RedDot(RP_SendId.Shop)).Get<UIRedPoint>()!;
        Assert.False(dot.animation.Owner.Active);

        RedPointManager.SendMessage(RP_SendId.Shop, true);
        Assert.True(dot.animation is { Owner.Active: true, isPlaying: true });
        dot.Owner.Destroy();
        // The dot leaves its channel when its destruction is carried out, so a frame has to pass
        // first.
        RunFrames();
        Assert.Empty(RedPointManager.GetInstance().MessageMap);
    }

    [Fact]
    public void ATouchRelayCanHideTheGuidingHand()
    {
        var guide = new UIHandGuide();
        var relay = new UITouch2SendEvent
        {
            Status = UITouchType.Click,
            Type = NotifyType.Msg_LevelCmd,
            Cmd = "HideHandGuide",
        };
        // The guide and the relay share a layer but not a reference. The tap makes the relay post
        // its command, and the guide hides the hand on receiving it.
        Show(() => Kit.Layer(Kit.Icon("Hand").Bind(out guide.trans)).Touchable().With(guide).With(relay));

        UIHandGuide.ShowHandGuide(new Vector3(100, 200, 0));
        Assert.True(guide.trans.Owner.Active);
        AssertNear(new Vector3(100, 200, 0), guide.trans.Position);
        Tap(relay);
        Assert.False(guide.trans.Owner.Active);
    }

    /// <summary>
    /// The panel of 200 is stretched until it meets the padding at the bottom, while the one of
    /// 1200 is already taller than that and keeps its height.
    /// </summary>
    [Theory]
    [InlineData(200, 900)]
    [InlineData(1200, 1200)]
    public void APanelGrowsDownToTheMarginAndNeverShrinks(float height, float fixedHeight)
    {
        var fix = new UIHeightFix();
        Show(() =>
            Kit.Layer(Kit.Box(100, height).With(fix), Kit.Box(100, 60).Pin(Align.Bottom).Bind(out fix.bottomPadding))
        );
        Assert.Equal(fixedHeight, fix.Rect.Height, 0.1f);
    }

    [Fact]
    public void DraggingLeftTurnsAModelPositively()
    {
        var model = new SceneObject("Model");
        model.Add(new RvDragRotate { target = model.Transform, isUpdate = true });

        Touch(PointerPhase.Down, new Vector2(300, 400));
        // The move covers 54 pixels to the left, a tenth of the display's width of 540, which
        // gives the 0.1 in the expected angle. The much longer way to the release point adds no
        // turn.
        Touch(PointerPhase.Moved, new Vector2(246, 400));
        Touch(PointerPhase.Up, new Vector2(0, 400));
        Assert.Equal(10000 * 0.1f / 60, model.Transform.Euler.Y, 0.01f);
    }
}
