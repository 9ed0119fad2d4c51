public partial class GameDebug
{
    private const float StripWidth = 860;

    /// <summary>Builds the overlay on a canvas of its own.</summary>
    public static void Build()
    {
        // Widget hands the new component to this lambda, which fills reporter, debugUI, Active and
        // uiAnimation as the pieces are built; the handlers in the other half of the class rely on
        // all four being set.
        SceneObject overlay = Kit.Widget<GameDebug>(debug =>
        {
            // The name is the key that OnButtonClick switches on, so a tool renamed here without
            // its case there stops answering.
            SceneObject Tool(string name, string icon, string caption, Tone tone) =>
                Kit.IconButton(icon, tone, null, caption, 140).Reporting(name, debug.OnButtonClick);

            SceneObject tools = Kit.Row(
                56,
                Tool("Debug", "Wrench", "Cheats", Palette.Green),
                Tool("Console", "Document", "Log", Palette.Blue),
                Tool("MediationDebug", "Video", "Ads", Palette.Orange),
                Tool("MediationCmp", "Shield", "Consent", Palette.Teal)
            );
            SceneObject handle = Kit.RoundButton("Right", Palette.Violet, null, 110)
                .Reporting("Acitve", debug.OnButtonClick);
            // The negative insets push things outwards: the strip starts off the left edge, while
            // 104 of the handle's 110 units stick out past the strip's right side and can still be
            // pressed.
            SceneObject strip = Kit.Panel(
                    Palette.Violet,
                    StripWidth,
                    230,
                    tools.At(0, 16),
                    Kit.Box(110, 110, handle.Bind(out debug.Active)).Pin(Align.Right, -104)
                )
                .Touchable()
                .Pin(Align.BottomLeft, -StripWidth, 10);
            // The slide covers 860 + 20 = 880 units to the right of the hidden position, which is
            // read here, after Pin has set it.
            debug.uiAnimation = strip.LerpSlide(
                strip.Rect.AnchoredPosition,
                strip.Rect.AnchoredPosition + new Vector2(StripWidth + 20, 0)
            );

            // The log comes first because the cheat panel on the next line is handed
            // debug.reporter, which Bind sets here.
            SceneObject log = LogViewer.Build().Bind(out debug.reporter);
            return Kit.Layer(GameDebugUI.Build(debug.reporter).Bind(out debug.debugUI).Hidden(), log, strip);
        });
        Canvas
            .Create(nameof(GameDebug), Display.Size, CanvasOrder.Debug)
            .Owner.With(new CanvasAdapter())
            .Holding(overlay);
    }
}
