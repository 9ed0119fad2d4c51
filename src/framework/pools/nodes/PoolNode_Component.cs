namespace RvFramework.Core;

/// <summary>A pooled object that points at the component its users want.</summary>
public class PoolNode_Component : PoolNode
{
    public Component? script;

    public T? GetRef<T>()
        where T : class => script as T;
}
