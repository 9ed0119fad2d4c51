/// <summary>The test page that looks at one still scene through each image effect.</summary>
public sealed class ImageEffectsPage : Component
{
    /// <summary>
    /// Set while the page is built, before any effect is added; the buttons' handlers use it later.
    /// </summary>
    private Camera camera = null!;

    [Template("Test/Image effects")]
    private static SceneObject Page() =>
        Kit.Widget<ImageEffectsPage>(page =>
        {
            var stage = new SceneObject("Stage");
            page.camera = PageStage.AddCamera(stage, 5, Color.Hex(0x7bcb60));
            // Lowering the camera along its own up axis lifts the scene in the picture, clear of
            // the controls pinned to the bottom. The blurs' centre of 0.62 is likewise above the
            // middle.
            page.camera.Transform.Position -= page.camera.Transform.Up * 1.2f;
            PageStage.AddBalls(stage);

            // Puts an effect on the camera's object and returns the button that selects it. The
            // effect starts disabled, so the page opens on the plain scene; null adds nothing and
            // stands for no effect.
            SceneObject Choice(string text, ImageEffect_Base? effect)
            {
                if (effect is not null)
                    page.camera.Owner.Add(effect).Enabled = false;
                return TestScene.Action(text, "Blur", () => page.LookThrough(effect));
            }

            SceneObject choices = Kit.Grid(
                3,
                16,
                Choice("None", null),
                Choice(
                    "Blur",
                    new ImageEffect_MutiBlur
                    {
                        _Control = 1,
                        _ColorMultiplier = 1,
                        _CenterY = 0.62f,
                    }
                ),
                Choice(
                    "Radial",
                    new ImageEffect_RadialBlur
                    {
                        Level = 24,
                        CenterY = 0.62f,
                        BufferRadius = 0.3f,
                    }
                ),
                Choice("Tint", new ImageEffect_ScreenColor { _Color = Palette.Pink.Light, _ColorMultiplier = 1.1f }),
                Choice(
                    "Edges",
                    new ImageEffect_EdgeDetection
                    {
                        _EdgeOnly = 1,
                        _EdgeColor = Palette.Ink,
                        _BackgroundColor = Palette.Cream.Base,
                    }
                ),
                Choice(
                    "Neon",
                    new ImageEffect_EdgeDetection
                    {
                        _EdgeOnly = 0.8f,
                        _EdgeColor = Palette.Teal.Base,
                        IsAddtive = true,
                    }
                ),
                Choice("Heat", new ImageEffect_ThernalImaing { _EmissionColor = Palette.Red.Dark }),
                TestScene.Action("Photo", "Star", page.Photograph)
            );
            return TestScene.Page(stage, "Photos go to the data folder", choices);
        });

    /// <summary>
    /// Keeps at most one effect on: the chosen one is enabled and the others are disabled in the
    /// same pass. Null equals none of them, so it turns them all off. The comparison is by
    /// instance, not type, which keeps Edges and Neon apart although they share a class.
    /// </summary>
    private void LookThrough(ImageEffect_Base? chosen)
    {
        foreach (ImageEffect_Base effect in camera.FindAllBelow<ImageEffect_Base>())
            effect.Enabled = effect == chosen;
    }

    private void Photograph()
    {
        // Create and Init come first because the capture below goes through the shared instance,
        // I.
        ScreenShoter.Create().Init();
        // The rectangle and the output size both take the full display, so the photo has the
        // screen's resolution.
        ScreenShoter.I.CaptureCamera(
            camera,
            new Rect(Vector2.Zero, Display.Size),
            Display.Width,
            Display.Height,
            TestScene.Name,
            0,
            0
        );
        UITostaManager.instance.ShowToast("Saved");
    }
}
