namespace RvFramework.Core;

/// <summary>An object that a <see cref="RefPool"/> can keep.</summary>
public interface IRef
{
    /// <summary>Forgets the last use.</summary>
    void Reset();

    /// <summary>Called when the pool has no room to take the object back.</summary>
    void Destroy();
}
