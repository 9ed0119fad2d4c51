/// <summary>The ground of the country levels, which shows the scenery of one land at a time.</summary>
public class LevelGround_Country : LevelGround
{
    /// <summary>The scenery of each land, by its id.</summary>
    public SceneObject[] EvnArr = [];
    public SceneObject? LastEvn;

    /// <summary>False, with no scenery showing, when there is no such land.</summary>
    public bool Switch(int _id)
    {
        LastEvn?.Active = false;
        if (!EvnArr.IsInArray(_id))
            return false;
        LastEvn = EvnArr[_id];
        LastEvn.Active = true;
        return true;
    }
}
