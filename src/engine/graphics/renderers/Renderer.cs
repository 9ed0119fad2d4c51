namespace Rollhome.Engine;

/// <summary>A component that cameras draw while it runs.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> RunningRenderers = [];

    private int slot;
    private Material?[] ownCopies = [];

    /// <summary>One for each part of the mesh. They are shared: to change one for this object only, see <see cref="OwnMaterial"/>.</summary>
    public Material?[] Materials { get; set; } = new Material?[1];

    /// <summary>The first of the <see cref="Materials"/>.</summary>
    public Material? Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>This object's values, over its material's. Any but the colour and the data cost it a draw call of its own.</summary>
    public MaterialValues? Values { get; set; }

    /// <summary>Multiplies the material's colour, at no cost.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Within a queue, a greater order is drawn later.</summary>
    public int Order { get; set; }

    internal static List<Renderer> Running => RunningRenderers;

    /// <summary>The material, first replaced by a copy that no other object has.</summary>
    public Material OwnMaterial(int index = 0)
    {
        Material current = Materials[index] ?? throw new InvalidOperationException($"{this} has no material.");
        if (ownCopies.Length < Materials.Length)
            Array.Resize(ref ownCopies, Materials.Length);
        if (ownCopies[index] != current)
            Materials[index] = ownCopies[index] = current = current.Clone();
        return current;
    }

    /// <summary>Adds what it shows to a camera's view.</summary>
    internal abstract void Submit(CameraView view);

    protected override void Activated()
    {
        slot = RunningRenderers.Count;
        RunningRenderers.Add(this);
    }

    protected override void Deactivated()
    {
        Renderer last = RunningRenderers[^1];
        RunningRenderers[last.slot = slot] = last;
        RunningRenderers.RemoveAt(RunningRenderers.Count - 1);
    }
}
