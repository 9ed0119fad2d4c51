/// <summary>
/// Feeds presses, drags, wheel turns, text and keys to controls on the test canvas, then checks
/// their state, scroll offsets and reported events. Input is fed first and, where text, keys, wheel
/// or motion are involved, frames are run before the asserts read the result. Buttons made by
/// PlaceButton report to one click counter, which starts at zero in each test because xUnit builds
/// a new instance of the class for it.
/// </summary>
public class CanvasInputTests : CanvasTest
{
    private int clicks;

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOverItself()
    {
        Button button = PlaceButton();
        Touch(PointerPhase.Down, Middle);
        Assert.Equal(ButtonState.Pressed, button.State);
        Touch(PointerPhase.Up, Middle + new Vector2(200, 0));
        Touch(PointerPhase.Down, Middle);
        Touch(PointerPhase.Cancelled, Middle);
        // One press was released 200 units to the side and one was cancelled; neither may count or
        // leave the button pressed.
        Assert.Equal((0, ButtonState.Normal), (clicks, button.State));

        Tap(Middle);
        Assert.Equal(1, clicks);
        Assert.Equal([nameof(OnClick)], button.HandlerNames);

        button.Interactable = false;
        Tap(Middle);
        // The button's own switch goes back on first, so that the group alone can block the last
        // tap.
        button.Interactable = true;
        button.Owner.Add<CanvasGroup>().Interactable = false;
        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnInvisibleCoverStopsFingersUntilItLetsThemThroughOrIsSortedBehind()
    {
        Button button = PlaceButton();
        CanvasGroup cover = Place(new Image(), 1080, 1920).Owner.Add(new CanvasGroup { Alpha = 0 });
        Assert.Null(PointerRouter.PointToReach(button));
        cover.CatchesPointer = false;
        Assert.Equal(Middle, PointerRouter.PointToReach(button));
        cover.CatchesPointer = true;
        // The cover catches again here, so only the higher sort order of the nested canvas can
        // bring the button within reach.
        button.Owner.Add(new Canvas { SortOrder = 1 });
        Assert.Same(button, PointerRouter.ButtonAt(Middle));
    }

    [Fact]
    public void DraggingAListByAButtonScrollsGlidesAndSpringsBackWithoutClicking()
    {
        ScrollArea area = PlaceList();
        Button button = PlaceButton(area.Content);
        // At 100 high the button spans 250 to 350 below the content's top; its centre, 300, is
        // half the list's 600, so the drag from Middle begins on it.
        button.Rect.Pin(Align.Top, new Vector2(0, -250));

        Drag(Middle, new Vector2(0, 200));
        float released = area.Content.AnchoredPosition.Y;
        RunSeconds(3);
        // 1400 is the furthest scroll: 2000 of content less 600 of view. The extra 100 must come
        // from gliding after release.
        Assert.InRange(area.Content.AnchoredPosition.Y, released + 100, 1400);
        Assert.Equal((0, Vector2.Zero), (clicks, area.Velocity));
        Assert.Null(PointerRouter.PointToReach(button));

        area.VerticalPosition = 1;
        Drag(Middle, new Vector2(0, -250));
        // Past the top the content gives way by only part of the 250 dragged.
        Assert.InRange(area.Content.AnchoredPosition.Y, -150, -30);
        RunSeconds(2);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (area.Content.AnchoredPosition, area.Velocity));
    }

    [Fact]
    public void TheWheelScrollsToTheEndAndNoFurther()
    {
        ScrollArea area = PlaceList();
        Input.FeedWheel(new Vector2(0, -50), Middle);
        for (int frame = 0; frame < 180; frame++)
        {
            RunFrames();
            // Checked every frame, so that an overshoot which later corrects itself still fails.
            Assert.InRange(area.VerticalPosition, -0.001f, 1);
        }
        Assert.Equal(0, area.VerticalPosition, 0.01f);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndEndsOnEnterEscapeOrAPressElsewhere()
    {
        TextField field = Place(new Image(), 400).Owner.Add(new TextField { MaxLength = 4, Text = "ab" });
        field.Label = Place(new Label(), 400, 100, field.Rect);
        List<string> ended = [];
        field.EditEnded += ended.Add;

        Tap(Middle);
        Input.FeedText("😀cdef");
        // The emoji counts as one character, so "ab😀c" fills the limit of 4 and "def" is dropped.
        // Left steps before the c, Backspace takes the whole emoji, and Enter reports "abc".
        Array.ForEach([Key.Left, Key.Backspace, Key.Enter], Input.FeedKey);
        RunFrames();
        Tap(Middle);
        Input.FeedText("x");
        // Escape discards the x but still raises EditEnded, with the old "abc".
        Input.FeedKey(Key.Escape);
        RunFrames();
        Tap(Middle);
        Input.FeedText("y");
        Tap(Vector2.One);
        // The tap elsewhere has ended the edit and kept the y, so this key must change nothing.
        Input.FeedKey(Key.Backspace);
        RunFrames();

        Assert.Equal(["abc", "abc", "abcy"], ended);
        Assert.Equal("abcy", field.Label.Text);
    }

    private void OnClick() => clicks++;

    private Button PlaceButton(Transform? parent = null)
    {
        Button button = Place(new Button(), parent: parent);
        Place(new Image(), parent: button.Rect);
        button.Clicked += OnClick;
        return button;
    }

    private ScrollArea PlaceList()
    {
        ScrollArea area = ScrollArea.Create("List", new Vector2(600));
        area.Rect.SetParent(Canvas.Rect);
        area.Content.Height = 2000;
        return area;
    }
}
