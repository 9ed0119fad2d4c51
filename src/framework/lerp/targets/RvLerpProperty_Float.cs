namespace Rv.Lerp;

/// <summary>Sets a public float property of a component, found by name, to the progress. An unknown name does nothing.</summary>
public class RvLerpProperty_Float : RvLerpBase
{
    public Component? component;
    public string Property = "";

    private Action<float>? setProperty;

    public override void Init()
    {
        base.Init();
        if (setProperty is null && component?.GetType().GetProperty(Property, typeof(float)) is { } property)
            setProperty = property.GetSetMethod()?.CreateDelegate<Action<float>>(component);
    }

    protected override void _Lerp(float per, bool @event) => setProperty?.Invoke(per);
}
