using System.Runtime.InteropServices;

namespace Rollhome.Engine;

/// <summary>A value for a shader: up to four numbers, or a <see cref="Texture"/> or <see cref="GpuBuffer"/>.</summary>
public readonly record struct ShaderValue(string Name, Vector4 Numbers, object? Resource = null);

/// <summary>Values by the names of a shader's uniforms: those of a material, or one renderer's own on top of them.</summary>
public class MaterialValues
{
    public const string ColorName = "_Color";
    public const string TextureName = "_MainTex";

    /// <summary>Four numbers that, like the colour, may differ between objects drawn in one call.</summary>
    public const string DataName = "_Data";

    private readonly List<ShaderValue> values = [];

    public ReadOnlySpan<ShaderValue> All => CollectionsMarshal.AsSpan(values);

    /// <summary>The tint; white unless set.</summary>
    public Color Color
    {
        get => Color.FromVector(GetVector(ColorName, Vector4.One));
        set => Set(ColorName, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureName);
        set => Set(TextureName, value);
    }

    public bool Has(string name) => IndexOf(name) >= 0;

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        IndexOf(name) is >= 0 and int index ? values[index].Numbers : fallback;

    public Texture? GetTexture(string name) => ResourceOf(name) as Texture;

    public GpuBuffer? GetBuffer(string name) => ResourceOf(name) as GpuBuffer;

    /// <summary>Sets a float or an integer uniform.</summary>
    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Vector4 value) => Set(new ShaderValue(name, value));

    public void Set(string name, Texture? value) => Set(new ShaderValue(name, default, value));

    public void SetBuffer(string name, GpuBuffer? value) => Set(new ShaderValue(name, default, value));

    public void Set(ShaderValue value)
    {
        int index = IndexOf(value.Name);
        if (index < 0)
            values.Add(value);
        else
            values[index] = value;
    }

    /// <summary>Takes every value of the other, keeping those it does not have.</summary>
    public void CopyFrom(MaterialValues other)
    {
        for (int i = 0; i < other.values.Count; i++)
            Set(other.values[i]);
    }

    public void Clear() => values.Clear();

    private object? ResourceOf(string name) => IndexOf(name) is >= 0 and int index ? values[index].Resource : null;

    private int IndexOf(string name)
    {
        ReadOnlySpan<ShaderValue> all = All;
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Name == name)
                return i;
        }
        return -1;
    }
}
