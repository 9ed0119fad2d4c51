using System.Runtime.InteropServices;

namespace UiEffect;

/// <summary>An effect that changes a graphic's vertices in place, as a stream of three to a triangle.</summary>
public abstract class StreamEffect : MeshEffect
{
    public override void Rewrite(GraphicMesh mesh)
    {
        List<GraphicVertex> stream = UiEffectListPool<GraphicVertex>.Get();
        mesh.ReadStream(stream);
        Modify(CollectionsMarshal.AsSpan(stream));
        mesh.WriteStream(stream);
        UiEffectListPool<GraphicVertex>.Release(stream);
    }

    protected abstract void Modify(Span<GraphicVertex> stream);
}
