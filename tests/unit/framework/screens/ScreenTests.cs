/// <summary>
/// Drives the screen manager through opening, closing, preloading and failing, with a Probe screen
/// that records its phases and commands. Register puts the Probe template in place with one of
/// several transitions, and Open or Preload then brings up an instance for the test to steer.
/// Touches, elapsed time and direct calls on the manager do the rest. DisableUITouch is the cover
/// that blocks input during a transition, and several tests check that it never stays on by
/// mistake.
/// </summary>
public class ScreenTests : FrameworkTest
{
    /// <summary>
    /// Length of one opening or closing pass in each transition, so the waits in the tests are
    /// multiples of it.
    /// </summary>
    const float Seconds = 0.25f;

    static UIManager Screens => UIManager.instance;

    /// <summary>
    /// These strings are matched literally in AddTransition; an unknown one falls through to an
    /// adapter without an animator.
    /// </summary>
    public static TheoryData<string> Transitions => ["one tween", "two tweens", "animator"];

    [Fact]
    public void ASingleScreenOpensOnceAndOthersAsOftenAsAsked()
    {
        Register("one tween");
        Screens.OpenUI<Probe>();
        Screens.OpenUI<Probe>();
        // The two calls before this one ask for a single screen and share one instance; this one
        // adds a second, placed last in the list.
        Probe first = Open(single: false);
        RunUntilLoaded();
        Assert.Equal(2, Screens.uiList.Count);

        // A command reaches just the newest open screen. Closing that one passes the role to the
        // other at once, without a frame in between.
        Screens.SendCmd<Probe>("to the newest");
        Probe newest = (Probe)Screens.uiList[1];
        newest.Close();
        Screens.SendCmd<Probe>("to the other");
        Probe other = (Probe)Screens.uiList[0];
        Screens.Clear();
        Screens.SendCmd<Probe>("to nobody");

        Assert.Same(first, newest);
        Assert.Equal(["to the newest"], newest.Commands);
        Assert.Equal(["to the other"], other.Commands);
        // The event objects are back in their pool, including the one for the command that found
        // no screen.
        Assert.Equal("Ref Count:0  Queue Count:100", NotifacitionManager.GetRefPool());
    }

    [Theory, MemberData(nameof(Transitions))]
    public void AScreenTakesPressesOnlyBetweenItsAnimationsAndClosesOnce(string transition)
    {
        Register(transition);
        int boardTouches = 0;
        RvTouchHelper.I.OnTouchDown += _ => boardTouches++;
        Probe screen = Open();

        // Three taps hit the button, but only the middle one may count. The first falls in the
        // opening and the last in the closing, and none may reach the board behind the screen.
        Tap(Display.Size / 2);
        RunSeconds(Seconds);
        Tap(Display.Size / 2);
        screen.Close();
        // The second close must change nothing: closing and closed are each recorded once.
        screen.Close();
        Tap(Display.Size / 2);
        Assert.False(screen.IsDestroyed);
        RunSeconds(Seconds);

        Assert.Equal(["opening", "opened", "Press", "Up", "Click", "button", "closing", "closed"], screen.Phases);
        Assert.Equal((true, 0), (screen.IsDestroyed, boardTouches));
    }

    [Theory, MemberData(nameof(Transitions))]
    public void APreloadedScreenOpensAtOnceAndReportsEachPhaseOnceEveryTime(string transition)
    {
        Probe screen = Preload(transition);
        for (int round = 0; round < 3; round++)
        {
            screen.Phases.Clear();
            Screens.OpenUI<Probe>();
            // No frame has run since the request, so a preloaded screen is in the list
            // immediately.
            Assert.Equal([screen], Screens.uiList);
            RunSeconds(2 * Seconds);
            screen.Close();
            RunSeconds(2 * Seconds);

            Assert.Equal(["opening", "opened", "closing", "closed"], screen.Phases);
            // Closing returns the screen to the cache instead of destroying it, which lets the
            // next round use the same instance.
            Assert.Same(Screens.cacheCanvas.Transform, screen.Transform.Parent);
        }
    }

    [Theory, MemberData(nameof(Transitions))]
    public void AScreenCanBeTurnedRoundHalfWayInEitherDirection(string transition)
    {
        Probe screen = Preload(transition);
        Screens.OpenUI<Probe>();
        // The opening is cut off at 0.8 of its pass and the closing at 0.3, so neither reports an
        // end. Only the last pass runs through, which is why opened appears once and closed not at
        // all.
        RunSeconds(0.8f * Seconds);
        screen.Close();
        Assert.False(Screens.DisableUITouch);
        RunSeconds(0.3f * Seconds);
        Screens.OpenUI<Probe>();
        RunSeconds(2 * Seconds);
        Tap(Display.Size / 2);

        Assert.Equal(["opening", "closing", "opening", "opened", "Press", "Up", "Click", "button"], screen.Phases);
    }

    // A close from a delayed call comes after the frame has advanced the tweens, so the screen is drawn as the
    // close leaves it before its pass takes a step.
    [Theory]
    [InlineData("one tween")]
    [InlineData("two tweens")]
    public void AScreenClosedBetweenFramesIsStillWhollyShownUntilItsCloseTakesAStep(string transition)
    {
        Register(transition);
        Probe screen = Open();
        // Twice the pass length makes sure that the opening has ended, so the close starts from a
        // fully shown screen.
        RunSeconds(2 * Seconds);
        Shown shown = screen.Get<Shown>()!;

        screen.Close();
        float closing = shown.Value;
        RunFrames();

        // A value of 1 shows that closing did not redraw the screen at another stage; the frame
        // after it then takes the first step down.
        Assert.Equal(1, closing);
        Assert.InRange(shown.Value, 0.5f, 0.99f);
    }

    [Fact]
    public void TheCoverStaysOnForTheNextScreenWhenTheLastOneCloses()
    {
        Register("one tween");
        Probe screen = Open();

        Screens.OpenUI<Probe>(_isSingle: false);
        // The second screen is still on its way when the first closes, so the cover now belongs to
        // it and has to stay.
        screen.Close();

        Assert.True(Screens.DisableUITouch);
    }

    [Theory]
    [InlineData("missing template", 1)]
    [InlineData("broken template", 2)]
    [InlineData("throws", 1)]
    [InlineData("closes itself", 0)]
    public void AnOpeningThatComesToNothingIsUndone(string fault, int errors)
    {
        if (fault == "broken template")
            PutTemplate("UI/Probe", () => throw new FormatException());
        else if (fault != "missing template")
            Register("one tween");
        // For the throwing case the exception is raised while the target of Close is evaluated, so
        // Close is not reached. In the other cases that get this far the screen closes itself
        // inside its own OnOpen.
        Action<Probe> onOpen = screen => (fault == "throws" ? throw new FormatException() : screen).Close();

        Screens.OpenUI<Probe>(onOpen);
        RunSeconds(2 * Seconds);

        Assert.Equal(errors, TakeErrors().Length);
        Assert.False(Screens.DisableUITouch);
        // Names, open screens and objects on the canvas must all be gone, since each is a separate
        // trace of the failed opening.
        Assert.Equal((0, 0, 0), (Screens.NameList.Count, Screens.uiList.Count, Screens.canvas.Transform.ChildCount));
    }

    [Theory]
    [InlineData("closes", true)]
    [InlineData("is asked for again while open", true)]
    [InlineData("closes itself as it opens", true)]
    [InlineData("throws as it opens", true)]
    [InlineData("closes", false)]
    public void AScreenThatPausesTheLevelLetsItGoOnOnceHoweverItsOpeningEnds(string way, bool pausesLevel)
    {
        Register("one tween", pausesLevel);
        List<string?> commands = Listen(NotifyType.Msg_GameCmd);
        Action<Probe>? onOpen = way switch
        {
            "closes itself as it opens" => screen => screen.Close(),
            "throws as it opens" => _ => throw new FormatException(),
            _ => null,
        };

        Screens.OpenUI<Probe>(onOpen);
        // Asking again for a single screen that is open must not send a second pause.
        if (way == "is asked for again while open")
            Screens.OpenUI<Probe>();
        RunSeconds(2 * Seconds);
        List<string?> whileOpen = [.. commands];
        // The list is copied because closing a screen removes it from the list being walked.
        foreach (UIRoot screen in Screens.uiList.ToArray())
            screen.Close();
        RunSeconds(2 * Seconds);
        TakeErrors();

        string?[] pair = pausesLevel ? [GameCmd.GamePauseTimes, GameCmd.GameResumeTimes] : [];
        bool opened = way is "closes" or "is asked for again while open";
        // A screen that stays open has sent only the pause so far. One that closed or threw while
        // opening has already sent the resume too, and a screen that does not pause sends neither.
        Assert.Equal(opened ? pair.Take(1) : pair, whileOpen);
        Assert.Equal(pair, commands);
    }

    [Theory]
    [InlineData("no tween")]
    [InlineData("hidden")]
    [InlineData("switched off")]
    public void TheCoverComesOffAScreenThatNeverFinishesOpening(string fault)
    {
        // The name "no tween" matches no transition, so the screen gets an adapter without an
        // animator, whose opening has nothing to end it.
        Register(fault == "no tween" ? fault : "two tweens");
        Probe screen = Open();
        if (fault == "hidden")
            screen.Hide();
        // Runs in every case, but switches the screen off only in the last one.
        screen.SetVisible(fault != "switched off");
        RunFrames();

        Assert.False(Screens.DisableUITouch);
    }

    [Fact]
    public void AnOpenScreenTicksItsWidgetsHiddenOnesToo()
    {
        Register("one tween");
        Probe screen = Open();
        RunFrames(3);
        screen.Close();
        RunFrames(3);

        // Both widgets, the button's and the hidden one, count the three open frames and none of
        // the three after the close.
        Assert.Equal([3, 3], screen.uiComments.Select(widget => ((Widget)widget).Ticks));
    }

    [Theory]
    [InlineData(1080, 2400, 0f, 1f)]
    [InlineData(1536, 960, 1f, 0.5f)]
    public void TheCanvasesKeepTheWholeLayoutOnTheDisplay(int width, int height, float match, float scale)
    {
        Display.Resize(width, height);
        // The restart makes the manager work out its scale for the new display size.
        RestartFramework();
        Canvas further = Canvas.Create("Further", Vector2.One);
        further.Owner.Add<CanvasAdapter>();

        // The two rows imply a layout of 1080 by 1920. At 1080 by 2400 the width decides, 1080 /
        // 1080 = 1; at 1536 by 960 the height does, 960 / 1920 = 0.5. The other side would give a
        // larger scale and push part of the layout off the display.
        Assert.Equal((match, scale, scale), (Screens.MatchWidthOrHeight, Screens.scaleFactor, further.Scale));
    }

    Probe Open(bool single = true)
    {
        UIRoot? opened = null;
        Screens.OpenUI<Probe>(null, single, screen => opened = screen);
        // Returns as soon as the screen has been handed over, while its opening is still running;
        // tests that need it fully open must wait longer.
        RunUntil(() => opened is not null);
        return (Probe)opened!;
    }

    Probe Preload(string transition)
    {
        Register(transition);
        int done = 0;
        Screens.CacheUI<Probe>();
        // The repeated request must not build a second copy, which the child count of 1 confirms
        // below.
        Screens.CacheUI<Probe>();
        Screens.Wait(() => done++);
        RunFrames(3);
        Assert.Equal((1, 1), (done, Screens.cacheCanvas.Transform.ChildCount));
        return (Probe)Screens.UICacheDict["Probe"];
    }

    static void Register(string transition, bool pausesLevel = false) =>
        PutTemplate(
            "UI/Probe",
            () =>
            {
                SceneObject root = AnchoredRect.Create("Probe").Stretch().Owner;
                Probe screen = root.Add(new Probe { Pauses = pausesLevel });
                AddTransition(root, transition);
                SceneObject button = AnchoredRect.Create("Button", root.Transform).Owner.Add<Image>().Owner;
                // The widget reports its touches to the same list as the button's click, so the
                // list also shows that Click comes before the button's own handler.
                button.Add(new Widget { Touched = screen.Phases.Add });
                button.Add<Button>().Clicked += () => screen.Phases.Add("button");
                AnchoredRect.Create("Hidden", root.Transform).Owner.Add<Widget>().SetVisible(false);
                return root;
            }
        );

    static UIAnimationRes AddTransition(SceneObject root, string transition)
    {
        // The tweens drive this one component, so its value tells how far the current pass has
        // come.
        var shown = root.Add<Shown>();
        if (transition == "one tween")
            return root.Add(new UITweenRes_LerpSignle { tween = root.LerpAnimation(Seconds).With(shown) });
        // Opening and closing have their own tweens here, the second running from 1 to 0. The
        // single tween above serves both directions.
        if (transition == "two tweens")
            return root.Add(
                new UITween_Lerp
                {
                    tweenOpen = root.LerpAnimation(Seconds).With(shown),
                    tweenClose = root.LerpAnimation(Seconds).With(shown, from: 1, to: 0),
                }
            );
        var adapter = root.Add<UITween_Animator>();
        if (transition == "animator")
        {
            // The clip's events at 0 and at its end are what tell the adapter that a pass has
            // started or finished.
            AnimationClip open = new AnimationClip("Open", Seconds)
                .At(0, adapter.OnOpenStart)
                .At(Seconds, adapter.OnOpenEnd);
            AnimationClip close = new AnimationClip("Close", Seconds)
                .At(0, adapter.OnCloseStart)
                .At(Seconds, adapter.OnCloseEnd);
            adapter.animator = root.Add(new Animator(open, close) { Enabled = false });
        }
        return adapter;
    }

    /// <summary>How much of the screen its animation shows.</summary>
    sealed class Shown : RvLerpBase
    {
        /// <summary>
        /// Not a number until the first step, so a screen that was never drawn cannot pass for one
        /// at 0.
        /// </summary>
        public float Value = float.NaN;

        protected override void _Lerp(float per, bool @event) => Value = per;
    }

    sealed class Widget : UIBase
    {
        public Action<string>? Touched;
        public int Ticks;

        public override void OnLogic() => Ticks++;

        public override void OnTouchEvent(UITouchType type, PointerEvent pointer) => Touched?.Invoke(type.ToString());
    }

    sealed class Probe : UIAnimationRoot, IUIManagerCmd
    {
        public readonly List<string> Phases = [];
        public readonly List<string?> Commands = [];
        public bool Pauses;

        public override bool PausesLevel => Pauses;

        public void OnUICmd(NotifyEvent data) => Commands.Add(data.Cmd);

        public override void OnOpen(object? data)
        {
            // The base runs first, then the test's action, if the data holds one. An exception
            // from it goes up to the manager, which is how a failing opening is staged.
            base.OnOpen(data);
            (data as Action<Probe>)?.Invoke(this);
        }

        public override void OnOpenAnimation() => Phases.Add("opening");

        public override void OnOpenAnimationEnd() => Phases.Add("opened");

        public override void OnCloseAnimation() => Phases.Add("closing");

        public override void OnCloseAnimationEnd()
        {
            // Recorded before the base call, so the entry is there whatever the base then does
            // with the finished screen.
            Phases.Add("closed");
            base.OnCloseAnimationEnd();
        }
    }
}
