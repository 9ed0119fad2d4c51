namespace Rollhome.Engine;

/// <summary>Rewrites the mesh of the graphic on its object whenever that mesh is built.</summary>
public abstract class MeshEffect : CanvasElement
{
    public Graphic? Graphic => Owner?.Get<Graphic>();

    /// <summary>Whether the effect relies on texture coordinates that run from 0 to 1 over the picture.</summary>
    public virtual bool NeedsWholeTexture => false;

    /// <summary>Whether the effect goes on applying while it is switched off.</summary>
    protected virtual bool AlwaysApplies => false;

    public abstract void Rewrite(GraphicMesh mesh);

    /// <summary>Has the graphic's mesh built again.</summary>
    public void Refresh() => Graphic?.MarkDirty();

    /// <summary>Stores a value that the effect depends on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Refresh();
    }

    protected override void Attached() => RunningChanged(false);

    internal override void RunningChanged(bool running) => Graphic?.SetEffect(this, running || AlwaysApplies);
}
