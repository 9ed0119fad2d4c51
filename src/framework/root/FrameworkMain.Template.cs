namespace RvFramework.Core;

public sealed partial class FrameworkMain
{
    /// <summary>
    /// Builds the framework root with its canvases, the touch surface, the sounds and the haptics. A first scene calls
    /// this before it makes anything else, so that the managers stand when its other components are created.
    /// </summary>
    public static FrameworkMain Build(bool isDev = false) =>
        SceneObject.Build(() =>
        {
            var root = new SceneObject(nameof(FrameworkMain));
            FrameworkMain main = root.Add(new FrameworkMain { isDev = isDev });

            UIManager screens = main.AddManager<UIManager>();
            screens.canvas = main.AddCanvas(screens, "Screens", CanvasOrder.Screens);
            screens.cacheCanvas = main.AddCanvas(screens, "Parked", CanvasOrder.Screens);
            screens.cacheCanvas.Enabled = false;
            screens.CoverTouch = main.AddSurface(screens, "Cover", CanvasOrder.Cover)
                .Add(new CanvasGroup { CatchesPointer = false });

            main.AddOverlay(main.AddManager<UITostaManager>(), "Toasts", CanvasOrder.Toasts);
            main.AddOverlay(main.AddManager<UIEffectManager>(), "Effects", CanvasOrder.Effects);
            main.AddSurface(main, "Touch", CanvasOrder.TouchSurface).Add<RvTouchHelper>();

            main.AddManager<VibrationController>();
            main.AddManager<SoundHelper>().Owner.Add<BackgroundMusic>();
            return main;
        });

    T AddManager<T>()
        where T : Component, new() => ManagerHelper.CreateManager<T>(Transform);

    Canvas AddCanvas(Component parent, string name, int order)
    {
        var canvas = Canvas.Create(name, screenSize, order);
        parent.Owner.AddChild(canvas.Owner);
        return canvas;
    }

    /// <summary>A canvas that is only looked at: fingers pass through it.</summary>
    void AddOverlay(Component parent, string name, int order) =>
        AddCanvas(parent, name, order).Owner.Add(new CanvasGroup { CatchesPointer = false });

    /// <summary>An invisible sheet over the whole display that catches fingers.</summary>
    SceneObject AddSurface(Component parent, string name, int order) =>
        AnchoredRect
            .Create("Surface", AddCanvas(parent, name, order).Transform)
            .Stretch()
            .Owner.Add(new Image { Alpha = 0 })
            .Owner;
}
