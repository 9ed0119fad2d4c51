using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>
/// The picture of a camera that keeps it, with what was drawn into it: every draw, its values and copies, and the
/// versions of the meshes, textures and buffers that it read. The same drawing again would give the same pixels.
/// </summary>
internal sealed class KeptView
{
    private readonly List<Draw> draws = [];
    private readonly List<DrawInstance> instances = [];
    private readonly List<ShaderValue> values = [];
    private readonly List<int> versions = [];
    private DrawPass pass;
    private bool holds;

    public RenderTexture? Picture { get; private set; }

    /// <summary>
    /// The kept picture, taken anew at another size. Pictures come from the pool of render textures and go back to it,
    /// so that a camera that keeps its picture again, or at a size it kept before, makes no new texture.
    /// </summary>
    public RenderTexture PictureOf(int width, int height)
    {
        if (Picture is null || Picture.Width != width || Picture.Height != height)
        {
            Picture?.PutBack();
            (Picture, holds) = (RenderTexture.Take(width, height), false);
        }
        return Picture;
    }

    /// <summary>Hands the picture back to the pool, where others may draw into it.</summary>
    public void Release()
    {
        Picture?.PutBack();
        (Picture, holds) = (null, false);
    }

    /// <summary>
    /// Whether what the list has drawn into the picture since the place is what the picture holds already. If not, it
    /// is remembered as what it will hold.
    /// </summary>
    public bool Holds(DrawList list, DrawList.Place since)
    {
        if (holds && IsSame(list, since))
            return true;
        Remember(list, since);
        return false;
    }

    private static int VersionOf(object? resource) =>
        resource switch
        {
            Texture texture => texture.Version,
            GpuBuffer buffer => buffer.Version,
            _ => 0,
        };

    private static Draw Relative(in Draw draw, DrawList.Place since) =>
        draw with
        {
            Values = draw.Values with { First = draw.Values.First - since.Values },
            Instances = draw.Instances with { First = draw.Instances.First - since.Instances },
        };

    private bool IsSame(DrawList list, DrawList.Place since)
    {
        ReadOnlySpan<DrawPass> passes = list.PassesSince(since);
        ReadOnlySpan<Draw> drawn = list.DrawsSince(since);
        ReadOnlySpan<ShaderValue> valued = list.ValuesSince(since);
        if (
            passes.Length != 1
            || Anonymous(passes[0]) != pass
            || drawn.Length != draws.Count
            || valued.Length != values.Count
            || !MemoryMarshal
                .AsBytes(list.InstancesSince(since))
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(instances)))
        )
            return false;
        for (int i = 0; i < drawn.Length; i++)
        {
            if (Relative(drawn[i], since) != draws[i] || drawn[i].Mesh.Version != versions[i])
                return false;
        }
        for (int i = 0; i < valued.Length; i++)
        {
            if (valued[i] != values[i] || VersionOf(valued[i].Resource) != versions[drawn.Length + i])
                return false;
        }
        return true;
    }

    private void Remember(DrawList list, DrawList.Place since)
    {
        draws.Clear();
        instances.Clear();
        values.Clear();
        versions.Clear();
        ReadOnlySpan<DrawPass> passes = list.PassesSince(since);
        holds = passes.Length == 1;
        if (!holds)
            return;
        pass = Anonymous(passes[0]);
        foreach (Draw draw in list.DrawsSince(since))
        {
            // A shader that reads the clock may change its picture when nothing else does.
            holds &= !draw.Shader.ReadsTime;
            draws.Add(Relative(draw, since));
            versions.Add(draw.Mesh.Version);
        }
        instances.AddRange(list.InstancesSince(since));
        foreach (ShaderValue value in list.ValuesSince(since))
        {
            values.Add(value);
            versions.Add(VersionOf(value.Resource));
        }
    }

    private static DrawPass Anonymous(in DrawPass drawn) => drawn with { Target = null, Draws = default };
}
