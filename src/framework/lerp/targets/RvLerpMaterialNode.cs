namespace Rv.Lerp;

public enum MaterialParamsLerpType
{
    Float,
    Color,
    Vector4,

    /// <summary>The scale and offset of the main texture, whatever the node's name.</summary>
    UV,
}

/// <summary>The scale and offset of a texture.</summary>
public record struct RvLerpMaterialUV(Vector2 tilling, Vector2 offset);

/// <summary>One value of a material and its two ends. Only the pair that <see cref="type"/> names is read.</summary>
public class RvLerpMaterialNode
{
    public string name = "";
    public MaterialParamsLerpType type;
    public Color[] colorParams = [Color.White, Color.White];
    public float[] floatParams = [0, 1];
    public Vector4[] vecParams = [Vector4.Zero, Vector4.One];
    public RvLerpMaterialUV[] uvParams = new RvLerpMaterialUV[2];

    internal void Apply(Material material, float t)
    {
        switch (type)
        {
            case MaterialParamsLerpType.Float:
                material.Set(name, Maths.Lerp(floatParams[0], floatParams[1], t));
                break;
            case MaterialParamsLerpType.Color:
                material.Set(name, Color.Lerp(colorParams[0], colorParams[1], t));
                break;
            case MaterialParamsLerpType.Vector4:
                material.Set(name, Vector4.Lerp(vecParams[0], vecParams[1], t));
                break;
            case MaterialParamsLerpType.UV:
                material.TextureScale = Vector2.Lerp(uvParams[0].tilling, uvParams[1].tilling, t);
                material.TextureOffset = Vector2.Lerp(uvParams[0].offset, uvParams[1].offset, t);
                break;
        }
    }
}
