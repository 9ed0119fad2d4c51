namespace RvFramework.Core.Rendering;

/// <summary>Paints copies that differ in size and rotation too, with a shader such as "Instanced/TransformColor".</summary>
public class GPUInstance_Painter_Transform_Color : GPUInstance_Painter_Position_Color
{
    public GpuBuffer? scaleBuffer;
    public GpuBuffer? rotateBuffer;
    public Vector3[] scales = [];
    public Vector4[] rotations = [];

    protected override void OnBufferInit(IGPUInstance_Object[] objs)
    {
        base.OnBufferInit(objs);
        Allocate(out scales, ref scaleBuffer);
        Allocate(out rotations, ref rotateBuffer);
    }

    protected override void OnBufferUpdate()
    {
        base.OnBufferUpdate();
        Upload("scaleBuffer", scales, scaleBuffer, copy => copy.scale);
        Upload("rotationBuffer", rotations, rotateBuffer, copy => copy.rotate);
    }

    protected override void OnBufferRelease()
    {
        base.OnBufferRelease();
        Release(ref scaleBuffer);
        Release(ref rotateBuffer);
    }
}
