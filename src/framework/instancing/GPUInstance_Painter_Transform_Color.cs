/*
 * Init sizes four arrays and their buffers to the number of copies, and each UpdateBuffers reads
 * the copies again, so a copy that moves or changes colour shows it at the next draw.
 */
namespace RvFramework.Core.Rendering;

/// <summary>Paints copies that differ in place, size, rotation and colour, with a shader such as "Instanced/TransformColor".</summary>
public class GPUInstance_Painter_Transform_Color : GPUInstance_Painter
{
    public GpuBuffer? positionBuffer;
    public GpuBuffer? scaleBuffer;
    public GpuBuffer? rotateBuffer;
    public GpuBuffer? colorBuffer;
    public Vector3[] positions = [];
    public Vector3[] scales = [];
    public Vector4[] colors = [];
    public Vector4[] rotations = [];

    protected override void OnBufferInit(IGPUInstance_Object[] objs)
    {
        // The length comes from instanceCount, which Init sets before this call. With 100 copies,
        // the Vector3 buffers take 1200 bytes each and the Vector4 ones 1600.
        Allocate(out positions, ref positionBuffer);
        Allocate(out scales, ref scaleBuffer);
        Allocate(out rotations, ref rotateBuffer);
        Allocate(out colors, ref colorBuffer);
    }

    protected override void OnBufferUpdate()
    {
        Upload("positionBuffer", positions, positionBuffer, copy => copy.position);
        Upload("scaleBuffer", scales, scaleBuffer, copy => copy.scale);
        // The material knows this buffer as "rotationBuffer", unlike the field's name.
        Upload("rotationBuffer", rotations, rotateBuffer, copy => copy.rotate);
        Upload("colorBuffer", colors, colorBuffer, copy => copy.color);
    }

    protected override void OnBufferRelease()
    {
        // Release also nulls the field, so a repeated call does nothing.
        Release(ref positionBuffer);
        Release(ref scaleBuffer);
        Release(ref rotateBuffer);
        Release(ref colorBuffer);
    }
}
