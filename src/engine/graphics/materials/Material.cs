namespace Rollhome.Engine;

/// <summary>
/// A shader and its values. Objects that share a mesh and a material are drawn in one call, so share materials
/// (register them as assets) and colour each object through <see cref="Renderer.Tint"/>.
/// </summary>
public sealed class Material(Shader shader) : MaterialValues
{
    internal const string GlossName = "_Gloss";
    internal const float UsualGloss = 0.6f;

    private const string TilingName = "_MainTexTiling";

    /// <summary>A material on the shader of that name.</summary>
    public Material(string shaderName)
        : this(Shader.Named(shaderName)) { }

    /// <summary>The shared glossy material, for models coloured by their vertices.</summary>
    public static Material Toy => Shared("Lit");

    public Shader Shader => shader;
    public string Name { get; set; } = shader.Name;

    /// <inheritdoc cref="DrawQueue"/>
    public int Queue { get; set; } = shader.Queue;

    public Vector2 TextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => Set(TilingName, Tiling with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => Set(TilingName, Tiling with { Z = value.X, W = value.Y });
    }

    private Vector4 Tiling => GetVector(TilingName, new Vector4(1, 1, 0, 0));

    /// <summary>The one material that has the named shader's defaults. Do not change it.</summary>
    public static Material Shared(string shaderName) => Shader.Named(shaderName).SharedMaterial;

    /// <summary>Shiny plastic with smoothed outlines, for what stands on the ground. Gloss runs from 0 to 1.</summary>
    public static Material Lit(Color color, Texture? texture = null, float gloss = UsualGloss)
    {
        Material material = On("Lit", color, texture);
        material.Set(GlossName, gloss);
        return material;
    }

    /// <summary>Opaque, lit at the vertices only and the cheapest to fill the screen with: for the ground.</summary>
    public static Material Matte(Color color, Texture? texture = null) => On("Matte", color, texture);

    /// <summary>
    /// Turns <see cref="Mesh.Quad"/> into a perfectly round glossy ball of diameter 1, far cheaper than a sphere mesh.
    /// The pattern wraps it as a world map does a globe, its top edge at the ball's +y pole.
    /// </summary>
    public static Material Ball(Color color, Texture? pattern = null) => On("Ball", color, pattern);

    public static Material Unlit(Color color, Texture? texture = null) => On("Unlit", color, texture);

    /// <summary>Unlit and blended, lying on the ground under shadows and objects.</summary>
    public static Material Decal(Color color, Texture? texture = null)
    {
        Material material = Transparent(color, texture);
        material.Queue = DrawQueue.Decal;
        return material;
    }

    public static Material Transparent(Color color, Texture? texture = null) => On("Transparent", color, texture);

    public static Material Additive(Color color, Texture? texture = null) => On("Additive", color, texture);

    public Material Clone()
    {
        var copy = new Material(shader) { Name = Name, Queue = Queue };
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Sets every number and colour that both materials have to its blend between them.</summary>
    public void Lerp(Material from, Material to, float t)
    {
        foreach (ShaderValue start in from.All)
        {
            if (start.Resource is null && to.Has(start.Name) && to.GetTexture(start.Name) is null)
                Set(start.Name, Vector4.Lerp(start.Numbers, to.GetVector(start.Name), Maths.Clamp01(t)));
        }
    }

    private static Material On(string shaderName, Color color, Texture? texture)
    {
        var material = new Material(shaderName) { Color = color };
        if (texture is not null)
            material.Texture = texture;
        return material;
    }
}
