/// <summary>One of the grounds that a level is played on, with the root it is built under and its skin.</summary>
public class LevelGround : Component
{
    public LevelConfig levelConfig = null!;
    public SkinMaterial SkinMaterial = null!;

    public bool IsAcitve => Owner.IsActiveInScene;

    public virtual void NextFloor() { }
}
