namespace RvFramework.Core;

/// <summary>Base of a class with one instance, made on first use and kept for the rest of the run.</summary>
public class Singleton<T>
    where T : class, new()
{
    /// <summary>The instance. Null until <see cref="Create"/> or <see cref="GetInstance"/> has run.</summary>
    public static T I = null!;

    public static T GetInstance() => I ??= new T();

    /// <summary>Makes the instance at a known moment; start-up uses it to fix the order of creation.</summary>
    public static T Create() => GetInstance();
}
