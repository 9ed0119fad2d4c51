/// <summary>Tints and brightens a camera's picture.</summary>
public class ImageEffect_ScreenColor : ImageEffect_Base
{
    public float _ColorMultiplier = 1;
    public Color _Color;

    public ImageEffect_ScreenColor() => EffectShader = Shader.Named("Effects/ScreenColor");

    public override void SetParams()
    {
        // The field names double as the shader's property names, so renaming a field changes which
        // property is set on the material.
        EffectMaterial!.Set(nameof(_ColorMultiplier), _ColorMultiplier);
        EffectMaterial.Set(nameof(_Color), _Color);
    }
}
