namespace Rollhome.Engine;

/// <summary>The view of one item of a <see cref="LoopView"/>. It is reused for other items as they scroll by.</summary>
public class LoopItem : CanvasElement
{
    /// <summary>The item it shows now.</summary>
    public int Index { get; internal set; }

    internal string TemplateName { get; set; } = "";
}

/// <summary>A named recipe for the rows or cells of a list.</summary>
public sealed record ItemTemplate(string Name, Template Template)
{
    public ItemTemplate(string name, Func<SceneObject> build)
        : this(name, new Template(build)) { }

    /// <summary>Builds a view under <paramref name="parent"/>; it gets a plain <typeparamref name="T"/> if it has none.</summary>
    public T Create<T>(Transform parent)
        where T : Component, new()
    {
        SceneObject view = Template.Instantiate(parent);
        view.Name = Name;
        return view.GetOrAdd<T>();
    }
}
