/// <summary>Makes the HUDs of the game scene.</summary>
public static class Huds
{
    /// <summary>Behind the screens and the tutorial's hand.</summary>
    private const int Order = CanvasOrder.Screens - 2;

    /// <summary>The plain HUD and the one with a home screen. Only the one in use is active, and so listens.</summary>
    public static UIGamePlay[] Create() =>
        SceneObject.Build(() =>
        {
            Canvas canvas = Canvas.Create("HUD", FrameworkMain.instance.screenSize, Order);
            canvas.Owner.Add<CanvasAdapter>();
            UIGamePlay[] huds = [UIGamePlay_A.Build(), UIGamePlay_B.Build()];
            for (int i = 0; i < huds.Length; i++)
            {
                huds[i].Owner.Active = i == GameDefine.GameUIIndex;
                canvas.Owner.AddChild(huds[i].Owner);
            }
            return huds;
        });
}
