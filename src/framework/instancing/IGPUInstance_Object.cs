namespace RvFramework.Core.Rendering;

/// <summary>One of the copies that a <see cref="GPUInstance_Painter"/> draws.</summary>
public interface IGPUInstance_Object
{
    Vector3 position { set; get; }
    Vector3 scale { set; get; }
    Vector4 color { set; get; }

    /// <summary>The four components of a quaternion.</summary>
    Vector4 rotate { set; get; }
}
