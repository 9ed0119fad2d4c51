namespace RvFramework.Core;

/// <summary>Base of a class with one instance, made on first use and kept for the rest of the run.</summary>
public class Singleton<T>
    where T : class, new()
{
    /// <summary>The instance. Null until <see cref="Create"/> or <see cref="GetInstance"/> has run.</summary>
    public static T I = null!;

    static Singleton() => Singletons.Forgetting += () => I = null!;

    public static T GetInstance() => I ??= new T();

    /// <summary>Makes the instance at a known moment; start-up uses it to fix the order of creation.</summary>
    public static T Create() => GetInstance();
}

/// <summary>Lets a new framework root start without the singletons of an earlier one.</summary>
static class Singletons
{
    public static event Action? Forgetting;

    public static void ForgetAll() => Forgetting?.Invoke();
}
