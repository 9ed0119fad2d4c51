/// <summary>A piece with something to play whenever it, or its screen, appears.</summary>
public interface IEntrance
{
    void Enter();
}
