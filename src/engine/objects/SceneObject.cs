namespace Rollhome.Engine;

/// <summary>A named place in a scene's tree that carries components.</summary>
public sealed class SceneObject
{
    private static readonly List<SceneObject> UnderConstruction = [];
    private static int buildDepth;
    private static int lastId;

    private readonly List<Component> components = [];
    private bool active = true;
    private bool isUnderConstruction;

    /// <summary>Makes an object at the root of the active scene.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
        LiveCount++;
        isUnderConstruction = buildDepth > 0;
        if (isUnderConstruction)
            UnderConstruction.Add(this);
        IsActiveInScene = !isUnderConstruction;
        Scenes.Active.Adopt(this);
    }

    /// <summary>How many objects exist and are not yet destroyed.</summary>
    public static int LiveCount { get; private set; }

    public int Id { get; } = ++lastId;
    public string Name { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>A free word for what kind of thing it is, by which triggers can choose.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics choose objects by it.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Active, like every object above it.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>How often it has stopped being active in the scene; work that waits can tell by it that it was put away.</summary>
    public int TimesHidden { get; private set; }

    public bool IsDestroyed { get; private set; }
    public Scene Scene => Transform.Root.Owner.RootOf!;

    /// <summary>The scene that lists this object as a root; none while it has a parent.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>
    /// Runs a function whose new objects all stay inactive until it returns,
    /// so that no component is created before its fields are bound.
    /// </summary>
    public static T Build<T>(Func<T> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            if (--buildDepth == 0)
                WakeBuiltObjects();
        }
    }

    /// <summary>Makes a child at this object's origin, on its layer.</summary>
    public SceneObject AddChild(string name, Transform? transform = null) =>
        AddChild(new SceneObject(name, transform) { Layer = Layer });

    /// <summary>Makes the object a child, keeping its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was set up beforehand: <c>Add(new Spin { Speed = 3 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of that class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this object or, depth first, below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.Child(i).Owner;
            if (includeInactive || child.active)
                found = child.FindBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAllBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, and so allocates nothing.</summary>
    public void FindAllBelow<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Owner.active)
                child.Owner.FindAllBelow(found, includeInactive);
        }
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.FindAbove<T>();

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Graveyard.Add(this);

    /// <summary>Destroys it at once, which is not safe while its parent's children are being walked.</summary>
    public void DestroyNow() => TearDown();

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        // The whole tree is marked first, so that no hook finds its neighbours half switched.
        if (MarkActivity())
            RefreshComponents();
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        TearDownTree();
        Transform.Detach();
    }

    internal void TearDown(Component component)
    {
        component.TearDown();
        components.Remove(component);
    }

    private static void WakeBuiltObjects()
    {
        SceneObject[] built = [.. UnderConstruction];
        UnderConstruction.Clear();
        foreach (SceneObject sceneObject in built)
            sceneObject.isUnderConstruction = false;
        foreach (SceneObject sceneObject in built)
            sceneObject.RefreshActivity();
    }

    private bool MarkActivity()
    {
        bool isActive =
            active && !isUnderConstruction && !IsDestroyed && (Transform.Parent?.Owner.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return false;
        IsActiveInScene = isActive;
        if (!isActive)
            TimesHidden++;
        foreach (Transform child in Transform.Children)
            child.Owner.MarkActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Reconcile();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.Child(i);
            child.Owner.RefreshComponents();
            // A hook may have moved the child away; its successor must not be skipped.
            if (child.Parent != Transform)
                i--;
        }
    }

    private void TearDownTree()
    {
        IsDestroyed = true;
        IsActiveInScene = false;
        LiveCount--;
        for (int i = 0; i < components.Count; i++)
            components[i].TearDown();
        // A dying component may rescue a child by moving it elsewhere.
        foreach (Transform child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform && !child.Owner.IsDestroyed)
                child.Owner.TearDownTree();
        }
    }
}
