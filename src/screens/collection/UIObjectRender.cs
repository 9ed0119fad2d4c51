/// <summary>Shows 3D objects inside a screen: they stand in its render space, which a camera of its own draws into a texture.</summary>
public partial class UIObjectRender : Component, IUpdater
{
    public const int Layer = 27;

    public static UIObjectRender I = null!;

    public Transform RenderSpace = null!;
    public List<Transform> renderTarget = [];

    /// <summary>Degrees a second.</summary>
    public Vector3 RotateSpeed = new(0, 30, 0);

    public void RenderTarget(IUIObjectRenderTarget target)
    {
        target.SetParentWithReset(RenderSpace);
        target.SetRenderLayer(Layer);
        ResetAnimation();
    }

    public void ResetAnimation() => RenderSpace.LocalEuler = new Vector3(0, -210, 0);

    public void RemoveTarget(IUIObjectRenderTarget? target) => target?.Recycle(true);

    public void PlayAnimation() => UpdaterManager.I.Add(this);

    public void StopAnimation() => UpdaterManager.I.Remove(this);

    public void UpdateLogic(float dt) =>
        RenderSpace.Rotation = Quaternion.FromEuler(RotateSpeed * dt) * RenderSpace.Rotation;

    protected override void Created()
    {
        if (I is { IsDestroyed: false })
        {
            Owner.Destroy();
            return;
        }
        I = this;
        Scenes.Keep(Owner);
    }
}
