namespace RvFramework.Core;

/// <summary>Work that <see cref="TaskLogic"/> runs every frame while it is registered.</summary>
public interface IAction
{
    void Update();

    void Init();

    void Destory();
}
