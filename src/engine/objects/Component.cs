namespace Rollhome.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls only the hooks that a component overrides,
/// in the order in which the components began to run.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hooks whose lists hold this component now.</summary>
    internal Hook Listed { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.FindBelow{T}"/>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => Owner.FindBelow<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAllBelow{T}(bool)"/>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class => Owner.FindAllBelow<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAbove{T}"/>
    public T? FindAbove<T>()
        where T : class => Owner.FindAbove<T>();

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Graveyard.Add(this);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>As the component is added, even to an inactive object or inside a template.</summary>
    protected virtual void Attached() { }

    /// <summary>Once, when its object first becomes active.</summary>
    protected virtual void Created() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void Started() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Frame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected virtual void LateFrame() { }

    /// <summary>Each time it stops running, also just before it is destroyed.</summary>
    protected virtual void Deactivated() { }

    /// <summary>Once, and only if it was created.</summary>
    protected virtual void Destroyed() { }

    protected virtual void Paused(bool isPaused) { }

    protected virtual void Focused(bool hasFocus) { }

    protected virtual void Quitting() { }

    /// <summary>For the engine's own components, so that a subclass need not remember to call a base hook.</summary>
    internal virtual void RunningChanged(bool running) { }

    /// <summary>Brings the component in line with its switch and its object.</summary>
    internal void Reconcile()
    {
        if (IsDestroyed || Owner is null)
            return;
        if (!isCreated && Owner.IsActiveInScene)
        {
            isCreated = true;
            Call(Hook.Created);
        }
        SetRunning(enabled && Owner.IsActiveInScene && !IsDestroyed);
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        IsDestroyed = true;
        if (isCreated)
            Call(Hook.Destroyed);
    }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        Attached();
        Reconcile();
    }

    /// <summary>Calls one hook; if it throws, the frame goes on.</summary>
    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created:
                    Created();
                    break;
                case Hook.Activated:
                    RunningChanged(true);
                    Activated();
                    break;
                case Hook.Started:
                    Started();
                    break;
                case Hook.PhysicsStep:
                    PhysicsStep();
                    break;
                case Hook.Frame:
                    Frame();
                    break;
                case Hook.LateFrame:
                    LateFrame();
                    break;
                case Hook.Deactivated:
                    RunningChanged(false);
                    Deactivated();
                    break;
                case Hook.Destroyed:
                    Destroyed();
                    break;
                case Hook.Paused:
                    Paused(flag);
                    break;
                case Hook.Focused:
                    Focused(flag);
                    break;
                case Hook.Quitting:
                    Quitting();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Hooks.Enlist(this);
        Call(running ? Hook.Activated : Hook.Deactivated);
    }
}
