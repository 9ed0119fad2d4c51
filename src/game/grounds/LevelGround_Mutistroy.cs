/// <summary>The ground of the multi-storey levels: the top of a tower that grows with every floor won.</summary>
public class LevelGround_Mutistroy : LevelGround
{
    public FloorControl floorControl = null!;

    public override void NextFloor() => floorControl.NextFloor();

    protected override void Started() => floorControl.BuildByLevel(LevelSetting.GetLevelLastId(LevelType.Mutistory));
}
