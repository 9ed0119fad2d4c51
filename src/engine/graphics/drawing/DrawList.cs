using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>One copy of a mesh as the vertex stage gets it: the columns of its matrix, its colour and its data.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct DrawInstance(in Matrix4x4 place, Vector4 color, Vector4 data = default)
{
    public readonly Vector4 X = new(place.M11, place.M21, place.M31, place.M41);
    public readonly Vector4 Y = new(place.M12, place.M22, place.M32, place.M42);
    public readonly Vector4 Z = new(place.M13, place.M23, place.M33, place.M43);
    public readonly Vector4 Color = color;
    public readonly Vector4 Data = data;
}

/// <summary>A stretch of one of a draw list's arrays.</summary>
public readonly record struct Stretch(int First, int Count);

/// <summary>
/// One call to the graphics card. Of values with one name the last holds. A draw with more copies than instances
/// repeats its one instance, and its shader tells the copies apart.
/// </summary>
public readonly record struct Draw(
    Shader Shader,
    int Pass,
    Stretch Values,
    Mesh Mesh,
    MeshPart Part,
    Stretch Instances,
    int Copies,
    bool IsMirrored = false
);

/// <summary>A run of draws into one target (null is the display): a camera's view, or a blit, which has no depth.</summary>
public record struct DrawPass(
    RenderTexture? Target,
    Color? Clear,
    bool HasDepth,
    Matrix4x4 View,
    Matrix4x4 Projection,
    Stretch Draws = default
);

/// <summary>Everything cameras and their effects draw in a frame, in order, with the values they had at the time.</summary>
public sealed class DrawList
{
    private readonly List<DrawPass> passes = [];
    private readonly List<Draw> draws = [];
    private readonly List<DrawInstance> instances = [];
    private readonly List<ShaderValue> values = [];

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    // The copy that lays the canvas's dim on, if it is the last that draws onto the display.
    private int dimmingDraw = -1;

    /// <summary>
    /// Whether the last that fills the display lays the canvas's <see cref="CanvasDrawList.Dim"/> on, so that the
    /// canvas leaves the dim out and draws what lies under it darkened.
    /// </summary>
    public bool HasDimmed => dimmingDraw >= 0;
    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(draws);
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Draw> DrawsOf(in DrawPass pass) => Draws.Slice(pass.Draws.First, pass.Draws.Count);

    public ReadOnlySpan<ShaderValue> ValuesOf(in Draw draw) =>
        CollectionsMarshal.AsSpan(values).Slice(draw.Values.First, draw.Values.Count);

    internal void MarkSampledTexturesWanted()
    {
        foreach (ShaderValue value in values)
            (value.Resource as RenderTexture)?.IsWanted = true;
    }

    internal void Clear()
    {
        passes.Clear();
        draws.Clear();
        instances.Clear();
        values.Clear();
        dimmingDraw = -1;
    }

    /// <summary>Notes that the latest draw is a copy onto the display that lays the canvas's dim on.</summary>
    internal void MarkDimming() => dimmingDraw = draws.Count - 1;

    internal void Begin(DrawPass pass)
    {
        // Whatever is drawn onto the display after the dim was laid on would lie under the canvas's dim, which is then
        // drawn as it is: the copy lays on no dim, and a plain one goes back to the plain shader.
        if (pass.Target is null && dimmingDraw >= 0)
        {
            Draw dimming = draws[dimmingDraw];
            Span<ShaderValue> valued = CollectionsMarshal
                .AsSpan(values)
                .Slice(dimming.Values.First, dimming.Values.Count);
            for (int i = 0; i < valued.Length; i++)
            {
                if (valued[i].Name == Drawing.DimName)
                    valued[i] = valued[i] with { Numbers = default };
            }
            if (dimming.Shader.Name == "DimmedCopy")
                draws[dimmingDraw] = dimming with { Shader = Shader.Named("Copy") };
            dimmingDraw = -1;
        }
        if (pass.Target is { } target)
            target.Version++;
        passes.Add(pass with { Draws = new Stretch(draws.Count, 0) });
    }

    /// <summary>Where the list stands now, to look back at what was added after, or to take it out again.</summary>
    internal Place Here => new(passes.Count, draws.Count, instances.Count, values.Count);

    internal ReadOnlySpan<DrawPass> PassesSince(Place place) => Passes[place.Passes..];

    internal ReadOnlySpan<Draw> DrawsSince(Place place) => Draws[place.Draws..];

    internal ReadOnlySpan<DrawInstance> InstancesSince(Place place) => Instances[place.Instances..];

    internal ReadOnlySpan<ShaderValue> ValuesSince(Place place) => CollectionsMarshal.AsSpan(values)[place.Values..];

    /// <summary>Takes out what was added after the place, as if its passes had never drawn into their targets.</summary>
    internal void TruncateTo(Place place)
    {
        foreach (DrawPass pass in PassesSince(place))
        {
            if (pass.Target is { } target)
                target.Version--;
        }
        CollectionsMarshal.SetCount(passes, place.Passes);
        CollectionsMarshal.SetCount(draws, place.Draws);
        CollectionsMarshal.SetCount(instances, place.Instances);
        CollectionsMarshal.SetCount(values, place.Values);
    }

    internal readonly record struct Place(int Passes, int Draws, int Instances, int Values);

    internal void Add(in Draw draw)
    {
        draws.Add(draw);
        ref DrawPass pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        pass.Draws = pass.Draws with { Count = pass.Draws.Count + 1 };
    }

    internal void AddInstances(ReadOnlySpan<DrawInstance> added) => instances.AddRange(added);

    internal Stretch AddValues(ReadOnlySpan<ShaderValue> shared, ReadOnlySpan<ShaderValue> own)
    {
        int first = values.Count;
        values.AddRange(shared);
        values.AddRange(own);
        return new Stretch(first, values.Count - first);
    }
}
