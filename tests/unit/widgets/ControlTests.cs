/// <summary>
/// Drives the interface controls with touches and through their properties, and checks what they
/// report and show. Tap makes a whole press, while Touch sends one phase, so that a test can look
/// at a control between going down and coming up. Reporting differs between controls: tabs also
/// report a change made in code, whereas a switch reports presses only.
/// </summary>
public class ControlTests : WidgetTest
{
    [Fact]
    public void AButtonSinksAndSoundsGoingDownAndActsComingUp()
    {
        int clicks = 0;
        void OnPlay() => clicks++;
        SceneObject piece = Show(() => Kit.Button("Play", Palette.Green, OnPlay, "Play"));
        AnchoredRect face = piece.Get<ButtonLook>()!.Face;
        int sounds = AudioManager.instance.usingNodes.Count;
        // At the very edge, which the sunken face no longer covers.
        Vector2 edge = piece.Rect.WorldPoint(Align.Left).XY + Vector2.UnitX;

        Touch(PointerPhase.Down, edge);
        Assert.Equal(sounds + 1, AudioManager.instance.usingNodes.Count);
        // Gives the face time to shrink, while the click still waits for the release.
        RunSeconds(0.2f);
        Assert.True(face.LocalScale.X < 1 && clicks == 0);
        // The release at the edge counts although the face has shrunk away from it, so the area
        // that takes touches must not shrink along.
        Touch(PointerPhase.Up, edge);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TabsReportEachChangeOnceAndOnlyTheChosenOneIsGold()
    {
        UITabButtonSelects tabs = null!;
        Show(() => Kit.Tabs(out tabs, Kit.Tab("A"), Kit.Tab("B"), Kit.Tab("C")));
        List<int> switches = [];
        tabs.OnButtonSwitch = switches.Add;
        // The handler is attached before Init, so the expected list also proves that Init reports
        // nothing.
        tabs.Init();

        tabs.Id = 2;
        tabs.Id = 2;
        Tap(tabs.btnArr[0]);

        Assert.Equal([2, 0], switches);
        Assert.Equal(
            [Palette.Gold.Button, Palette.Violet.Button, Palette.Violet.Button],
            tabs.btnArr.Select(tab => tab.Get<ButtonLook>()!.Face.Owner.Get<Image>()!.Sprite)
        );
    }

    [Fact]
    public void ATabViewShowsThePageOfThePressedButton()
    {
        // Pairs a button with a page that starts hidden. UITabChild sits on the page and holds the
        // button, so the view can find one from the other.
        SceneObject Tab(float x) =>
            Kit.Layer(
                Kit.Tab("Tab").At(x, 0).Bind(out Button button),
                Kit.Layer().With(new UITabChild { button = button }).Hidden()
            );
        UITabView view = Show(() => Kit.Layer(Tab(-200), Tab(200)).With(new UITabView())).Get<UITabView>()!;
        Assert.Equal([true, false], view.uITabs.Select(tab => tab.Owner.Active));

        Tap(view.uITabs[1].button);
        // There is no page 7, so the call changes nothing and the second page stays.
        view.ChangeTo(7);
        Assert.Equal([false, true], view.uITabs.Select(tab => tab.Owner.Active));
    }

    [Fact]
    public void ASwitchReportsPressesButNotBeingSet()
    {
        RvSwitchButton toggle = null!;
        Show(() => Kit.Switch(out toggle));
        List<bool> reports = [];
        toggle.callback = reports.Add;

        // Sets the switch on without a report, which is why the first tap reports false and the
        // second true.
        toggle.isOn = true;
        Tap(toggle);
        Tap(toggle);
        Assert.Equal([false, true], reports);
    }

    /// <summary>
    /// The knob starts at the left end in both rows; Back only reverses the values, so left is 20
    /// and right is 10.
    /// </summary>
    [Theory]
    [InlineData(RvUISlider.Direction.Forward, 10, 20)]
    [InlineData(RvUISlider.Direction.Back, 20, 10)]
    public void AKnobStaysUnderTheFingerAndOnItsTrack(RvUISlider.Direction direction, float left, float right)
    {
        RvUISlider slider = null!;
        Show(() => Kit.Slider(out slider, Palette.Gold, width: 480));
        (slider.minValue, slider.maxValue, slider.direction, slider.Value) = (10, 20, direction, left);
        Vector2 start = slider.dragger.Transform.Position.XY;

        Touch(PointerPhase.Down, start);
        Touch(PointerPhase.Moved, start + new Vector2(100, 30));
        // A move of 100 reaches the middle, 15, whichever way the values run, and the 30 upwards
        // has no effect. The move of 300 below therefore overshoots, and the knob stops at the
        // right end.
        Assert.Equal(15, slider.Value, 0.01f);
        Touch(PointerPhase.Moved, start + new Vector2(300, 0));
        Touch(PointerPhase.Up, start + new Vector2(300, 0));
        Assert.Equal((right, new Vector2(200, 0)), (slider.Value, slider.dragger.Rect.AnchoredPosition));
        Assert.False(slider.IsMoving());
    }

    [Fact]
    public void TogglesReadTheirFirstStateFromTheSceneAndSwitchTogether()
    {
        var objects = new SceneObjectToggle();
        var fade = new GraphicObjectToggle { alphaRange = new FloatRange(0.2f, 0.8f) };
        var group = new GroupToggle { objectToggles = [objects, fade] };
        // Building the layers fills the fields of the toggles through Bind and Repeat, so they are
        // complete before the toggles start.
        Show(() =>
            Kit.Layer(Kit.Layer().Bind(out objects.activeObj), Kit.Layer().Bind(out objects.otherObj))
                .Holding(Kit.Repeat(out fade.graphicObjects, 2, _ => Kit.Icon("Star")))
                .With(objects)
                .With(fade)
                .With(group)
        );
        // Both layers are built active. The state is read as true from activeObj, and the group
        // then hides otherObj and sets the pictures to 0.8, the upper end of their range.
        Assert.Equal((true, false, 0.8f), (group.isActive, objects.otherObj.Active, fade.graphicObjects[0].Alpha));

        group.isActive = false;
        Assert.Equal((false, true), (objects.activeObj.Active, objects.otherObj.Active));
        Assert.All(fade.graphicObjects, graphic => Assert.Equal(0.2f, graphic.Alpha));
    }

    [Fact]
    public void OneOfSeveralObjectsIsShownAndNoneForAnIdBeyondThem()
    {
        var toggle = new SingleSceneObjectsToggle();
        Show(() => Kit.Layer(Kit.Repeat(out toggle.toggles, 3, _ => Kit.Layer())).With(toggle));

        toggle.Id = 1;
        Assert.Equal([false, true, false], toggle.toggles.Select(one => one.Active));
        // An Id past the last of the three objects hides them all instead of keeping the previous
        // one or throwing.
        toggle.Id = 5;
        Assert.DoesNotContain(toggle.toggles, one => one.Active);
    }
}
