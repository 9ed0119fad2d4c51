using System.Runtime.CompilerServices;

namespace RvFramework.Core.Rendering;

public enum ShadowCasting
{
    Off,
    On,
}

/// <summary>
/// Draws many copies of one mesh in a single call. A subclass hands what differs between the copies to the material,
/// which therefore belongs to this painter alone.
/// </summary>
public class GPUInstance_Painter : Component
{
    // The renderer's only shadows are the blobs under single objects, so these two change no pixel.
    public bool isReciveShadow = true;
    public ShadowCasting castingMode = ShadowCasting.On;

    public Mesh? instanceMesh;
    public Material instanceMaterial = null!;

    /// <summary>The box around the painter that a camera must see for any copy to be drawn.</summary>
    public Vector3 boundsSize = new(100);
    public int instanceCount;
    public IGPUInstance_Object[] renderObj = [];

    /// <summary>Index count, copies, first index, base vertex, and 0.</summary>
    public readonly uint[] args = new uint[5];
    public int subMeshIndex;
    public readonly GpuBuffer argsBuffer = new(1, 5 * sizeof(uint));

    public void Init(IGPUInstance_Object[] objs)
    {
        instanceCount = objs.Length;
        OnBufferInit(objs);
        renderObj = objs;
        UpdateBuffers();
    }

    public void UpdateBuffers()
    {
        if (instanceMesh is not null)
            subMeshIndex = Math.Clamp(subMeshIndex, 0, instanceMesh.PartCount - 1);
        OnBufferUpdate();

        MeshPart part = instanceMesh?.Part(subMeshIndex) ?? default;
        args[0] = (uint)part.IndexCount;
        args[1] = instanceMesh is null ? 0 : (uint)instanceCount;
        args[2] = (uint)part.FirstIndex;
        args[3] = (uint)part.BaseVertex;
        argsBuffer.Write<uint>(args);
    }

    public void Repaint() => UpdateBuffers();

    public void Logic()
    {
        UpdateBuffers();
        if (instanceMesh is not null)
            Drawing.DrawIndirect(
                instanceMesh,
                instanceMaterial,
                new Bounds(Transform.Position, boundsSize),
                argsBuffer,
                Owner.Layer
            );
    }

    protected virtual void OnBufferInit(IGPUInstance_Object[] objs) { }

    protected virtual void OnBufferUpdate() { }

    protected virtual void OnBufferRelease() { }

    protected static void Release(ref GpuBuffer? buffer)
    {
        buffer?.Release();
        buffer = null;
    }

    /// <summary>Makes room for one value a copy, here and on the graphics card, in place of any earlier room.</summary>
    protected void Allocate<T>(out T[] values, ref GpuBuffer? buffer)
        where T : unmanaged
    {
        Release(ref buffer);
        values = new T[instanceCount];
        buffer = new GpuBuffer(instanceCount, Unsafe.SizeOf<T>());
    }

    /// <summary>Reads one value from every copy, and gives them all to the material under a name.</summary>
    protected void Upload<T>(string name, T[] values, GpuBuffer? buffer, Func<IGPUInstance_Object, T> read)
        where T : unmanaged
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = read(renderObj[i]);
        buffer?.Write<T>(values);
        instanceMaterial.SetBuffer(name, buffer);
    }

    protected override void Activated() =>
        (
            GPUInstance.I
            ?? throw new InvalidOperationException($"{this} needs a {nameof(GPUInstance)} to be created first.")
        ).AddPainter(this);

    protected override void Deactivated() => GPUInstance.I?.RemovePainter(this);

    protected override void Destroyed()
    {
        OnBufferRelease();
        argsBuffer.Release();
    }
}
