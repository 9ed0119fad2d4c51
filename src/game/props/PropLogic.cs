/// <summary>Something in the scene that carries out a prop on a group.</summary>
public class PropLogic : Component
{
    public PropManager manager = null!;

    public void Init(PropManager _manager) => manager = _manager;

    public virtual void Begin(MoveGroup group) { }
}
