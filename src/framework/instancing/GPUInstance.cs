namespace RvFramework.Core.Rendering;

/// <summary>Has every registered painter draw once a frame, after everything has moved. It outlives scenes.</summary>
public class GPUInstance : Component
{
    public static GPUInstance? I;

    public readonly List<GPUInstance_Painter> painters = [];

    public void AddPainter(GPUInstance_Painter painter) => painters.Add(painter);

    public void RemovePainter(GPUInstance_Painter painter) => painters.Remove(painter);

    protected override void Created()
    {
        if (I is not null)
            return;
        I = this;
        Scenes.Keep(Owner);
    }

    protected override void LateFrame()
    {
        // By index, so a change to the list while a painter draws does not throw.
        for (int i = 0; i < painters.Count; i++)
            painters[i].Logic();
    }

    protected override void Destroyed()
    {
        // Destroying a spare instance must not clear the reference to the one in use.
        if (I == this)
            I = null;
    }
}
