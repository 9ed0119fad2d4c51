// Writing a level that was laid out by hand back into a record.
public partial class LevelConfig
{
    /// <summary>
    /// Copies the pose of the main camera, which must exist, into the fields that Apply later
    /// reads. Position is taken in world space and rotation in local space, the same way Pose sets
    /// them.
    /// </summary>
    public void SaveCamera()
    {
        Camera main = Camera.Main!;
        CameraFov = main.FieldOfView;
        CameraPostion = main.Transform.Position;
        CameraEuler = main.Transform.LocalEuler;
        CameraSize = main.OrthographicSize;
    }

    /// <summary>
    /// Starts from an empty record; the overload below fills whatever record it is handed, so an
    /// existing one can be written over in place.
    /// </summary>
    public LevelJsonData ToAssetData()
    {
        var data = new LevelJsonData();
        ToAssetData(ref data);
        return data;
    }

    public void ToAssetData(ref LevelJsonData _outData)
    {
        // Comes first because the camera values below are read from the fields, not from the
        // camera itself. The field of view stays on this component; the record gets only position,
        // rotation and size.
        SaveCamera();
        _outData.cameraPos = CameraPostion;
        _outData.cameraRotate = CameraEuler;
        _outData.cameraSize = CameraSize;
        _outData.MoveCount = MoveCount;

        List<MoveGroup> groups = FindAllBelow<MoveGroup>();
        // Resizing keeps the entries already at their slots, cuts off the surplus and leaves new
        // slots null, which Entry then fills. The position of a group in this list becomes the id
        // that obstacles refer to.
        Array.Resize(ref _outData.itemArr, groups.Count);
        for (int i = 0; i < groups.Count; i++)
            groups[i].ToAssetData(ref Entry(_outData.itemArr, i));

        List<Obstacle_PathMover> walkers = FindAllBelow<Obstacle_PathMover>();
        Array.Resize(ref _outData.walkManArr, walkers.Count);
        for (int i = 0; i < walkers.Count; i++)
            walkers[i].ToAssetData(ref Entry(_outData.walkManArr, i));

        // A column takes two records, its own and its button's. The pickup is placed by the game and takes none.
        Array.Resize(
            ref _outData.obstacleArr,
            FindAllBelow<ObstacleBase>()
                .Sum(obstacle =>
                    obstacle switch
                    {
                        Obstacle_Column => 2,
                        Obstacle_PathMover or Obstacle_PartialBall => 0,
                        _ => 1,
                    }
                )
        );
        // The three calls share one array without clashing as long as each obstacle's index is its
        // own. One railing and one column need 1 + 2 = 3 slots, so indices 0 to 2.
        ObsToAsset<Obstacle_Railing>(_outData.obstacleArr, groups, LevelJsonData_Obstacle.Barrier);
        ObsToAsset<Obstacle_SignLight>(_outData.obstacleArr, groups, LevelJsonData_Obstacle.TrafficLight);
        ObsToAsset<Obstacle_Column>(_outData.obstacleArr, groups, LevelJsonData_Obstacle.Column);
    }

    /// <summary>
    /// Hands out the array slot itself, after filling it if it is null, so a callee that takes the
    /// record by ref writes straight into the array.
    /// </summary>
    private static ref T Entry<T>(T[] records, int index)
        where T : class, new()
    {
        records[index] ??= new T();
        return ref records[index];
    }

    private void ObsToAsset<T>(LevelJsonData_Obstacle[] records, List<MoveGroup> groups, int type)
        where T : ObstacleBase
    {
        foreach (T obstacle in FindAllBelow<T>())
        {
            int groupId = groups.IndexOf(obstacle.bindGroup!);
            // Null for the other kinds. The bounds check then tests slot 0 in place of a button's
            // slot, which adds no demand beyond the obstacle's own index.
            var column = obstacle as Obstacle_Column;
            // IndexOf gives -1 for an obstacle without a group or with one outside this level. The
            // first such obstacle, or one with an index out of range, ends the writing of its
            // kind; the other kinds are still written.
            if (groupId < 0 || !records.IsInArray(obstacle.index) || !records.IsInArray(column?.triggerIndex ?? 0))
            {
                Log.Info($"!!!!!!!!!!!!!!!!!  发生异常  {typeof(T).Name}");
                return;
            }
            ref LevelJsonData_Obstacle record = ref Entry(records, obstacle.index);
            record.groupId = groupId;
            record.type = type;
            obstacle.ToAssetData(ref record);
            if (column is null)
                continue;
            // The button's record names two groups: groupId is the group the button sits on, while
            // CreateObstacle finds it by a status equal to the column's group id.
            ref LevelJsonData_Obstacle button = ref Entry(records, column.triggerIndex);
            button.type = LevelJsonData_Obstacle.PushButton;
            column.TriggerToAssetData(ref button, groupId);
            button.groupId = groups.IndexOf(column.triggerGroup!);
        }
    }
}
