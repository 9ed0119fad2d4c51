/*
 * Init sizes a position and a colour array, each with a buffer, to the number of copies; each
 * UpdateBuffers then refills both from the copies and hands them to the material.
 */
namespace RvFramework.Core.Rendering;

/// <summary>Paints copies that differ in place and colour, with a shader such as "Instanced/PositionColor".</summary>
public class GPUInstance_Painter_Position_Color : GPUInstance_Painter
{
    public GpuBuffer? positionBuffer;
    public GpuBuffer? colorBuffer;
    public Vector3[] positions = [];
    public Vector4[] colors = [];

    protected override void OnBufferInit(IGPUInstance_Object[] objs)
    {
        // Allocate releases the earlier buffer, so Init may be called again with another number of
        // copies.
        Allocate(out positions, ref positionBuffer);
        Allocate(out colors, ref colorBuffer);
    }

    protected override void OnBufferUpdate()
    {
        // Before Init the arrays are empty, so no copy is read.
        Upload("positionBuffer", positions, positionBuffer, copy => copy.position);
        Upload("colorBuffer", colors, colorBuffer, copy => copy.color);
    }

    protected override void OnBufferRelease()
    {
        Release(ref positionBuffer);
        Release(ref colorBuffer);
    }
}
