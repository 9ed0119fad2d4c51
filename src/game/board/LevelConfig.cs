/// <summary>The root that a level is built under. It turns a level record into groups and obstacles, and back.</summary>
public partial class LevelConfig : Component
{
    public Camera camera = null!;
    public float CameraFov;
    public Vector3 CameraPostion;
    public Vector3 CameraEuler;
    public float CameraSize;
    public int MoveCount;

    /// <summary>Whether building a record moves the camera to the record's pose.</summary>
    public bool isUpdateCamera = true;

    /// <exception cref="InvalidDataException">The record breaks a rule; nothing has been built.</exception>
    public void BuildSpline(LevelJsonData _data, GameManager _manager)
    {
        // Has to run before anything is taken from the pools. CreateObstacle looks up groups and
        // buttons by index without checks of its own.
        _data.Validate(GameHelper.GetFileName((int)LevelSetting.Type));
        if (isUpdateCamera)
            Pose(camera, _data.cameraPos, _data.cameraRotate, _data.cameraSize);
        MoveCount = _data.MoveCount;

        // Keeps the order of itemArr, because a groupId is an index into it. The local array is
        // used for those lookups since the manager's list is only appended to and may already hold
        // other groups.
        MoveGroup[] groups = Array.ConvertAll(_data.itemArr, CreateGroup);
        _manager.allGroups.AddRange(groups);
        LevelJsonData_Obstacle[] records = _data.obstacleArr ?? [];
        for (int i = 0; i < records.Length; i++)
        {
            if (CreateObstacle(records[i], records, groups) is not { } obstacle)
                continue;
            // This is the slot in the record, not the place in allObstacles, because buttons are
            // skipped. Barrier, column, button, light gives indices 0, 1 and 3, and writing the
            // level back uses the same slots.
            obstacle.index = i;
            _manager.allObstacles.Add(obstacle);
        }
        AddPedestrians(_data.walkManArr ?? [], _manager);
        // Needs the groups to be in the manager's list already, as it picks one from there.
        AddBallPart(_manager);
        SetSkinInfo(_manager);
    }

    public MoveGroup CreateMoveGroup(string _path, bool _isSelect, bool _isFormatLine)
    {
        PoolNode_Component node = Take(_path);
        MoveGroup group = node.GetRef<MoveGroup>()!;
        group.poolRef = node;
        return group;
    }

    /// <summary>Puts an obstacle on the path of a group or, without one, where a pedestrian's record says.</summary>
    public T CreatePropByData<T>(
        string _path,
        MoveGroup? _mp,
        MoveGroup? _mp2 = null,
        LevelJsonData_Obstacle? obstacle = null,
        LevelJsonData_WalkMan? _walkman = null
    )
        where T : ObstacleBase
    {
        PoolNode_Component node = Take(_path);
        T prop = node.GetRef<T>()!;
        prop.poolRef = node;
        prop.bindGroup = _mp;
        // A group without a record only binds the prop, and the caller places it, as AddBallPart
        // does. With a record, the prop goes to the stored percentage of the group's path.
        if (_mp is not null && obstacle is not null)
        {
            prop._PathRotate = obstacle.localRotate;
            prop.UpdateTransfromBySpline(obstacle.percent);
        }
        else if (_mp is null && _walkman is not null)
        {
            prop.Transform.Position = _walkman.pos;
            prop.Transform.LocalEuler = _walkman.rotate;
        }
        return prop;
    }

    /// <summary>Every few normal levels, puts a piece of a partial ball in one of the holes.</summary>
    public void AddBallPart(GameManager _manager)
    {
        if (LevelSetting.Type != LevelType.Normal)
            return;
        GameConfig config = DataTables.I.Get<GameConfig>();
        int sinceFirst = LevelSetting.GetLevelId(LevelType.Normal) - config.partial_ball_begin_level;
        // With a first level of 5 and an interval of 3, levels 5, 8 and 11 get a piece. The test
        // for negatives is needed because level 2 gives -3, whose remainder is also 0.
        if (sinceFirst < 0 || sinceFirst % config.partial_ball_level_interval != 0)
            return;
        MoveGroup group = _manager.allGroups.Random()!;
        var pickup = CreatePropByData<Obstacle_PartialBall>("Level/Acc_Repair", group);
        // The prop was made without a record, so nothing has placed it yet; it takes the hole's
        // world position here.
        pickup.Transform.Position = group.Hole.Position;
        _manager.allObstacles.Add(pickup);
    }

    /// <summary>
    /// Posts the ball and tail ids from the player's settings as commands. BuildSpline calls it
    /// last, when the level's pieces have been made.
    /// </summary>
    public void SetSkinInfo(GameManager _manager)
    {
        TarnNotifyMsgHelper.Send_GameCmd_Int(GameCmd.BallChange, GlobalSetting.PlayerSetting.SkinBallId);
        TarnNotifyMsgHelper.Send_GameCmd_Int(GameCmd.BallEffectChange, GlobalSetting.PlayerSetting.BallTailId);
    }

    /// <summary>Gives the camera the stored pose.</summary>
    public void Apply(Camera _camera)
    {
        // Set apart from Pose, which leaves the field of view alone; building a record therefore
        // does not change it.
        _camera.FieldOfView = CameraFov;
        Pose(_camera, CameraPostion, CameraEuler, CameraSize);
    }

    public void DestorySelf() { }

    private static void Pose(Camera target, Vector3 position, Vector3 euler, float size)
    {
        target.Transform.Position = position;
        target.Transform.LocalEuler = euler;
        target.OrthographicSize = size;
    }

    /// <summary>
    /// Turns a missing piece into an exception, so callers need no null check. Parenting happens
    /// here, before callers set a world position, and puts the piece below this object, where
    /// FindAllBelow looks when the level is written back.
    /// </summary>
    private PoolNode_Component Take(string path)
    {
        PoolNode_Component node =
            LevelPools.Take<PoolNode_Component>(path)
            ?? throw new InvalidOperationException($"There is no level piece at \"{path}\".");
        node.Transform.SetParent(Transform);
        return node;
    }

    private MoveGroup CreateGroup(LevelJsonData_Item piece)
    {
        // Only the long type has its own template. A golden group uses the ordinary one and
        // differs by its flag, so a group is never both long and golden.
        bool isLong = piece.type == LevelJsonData_Item.Long;
        MoveGroup group = CreateMoveGroup(isLong ? "Level/MoveGroup_2" : "Level/MoveGroup_1", false, false);
        group.Transform.Position = piece.itemPos;
        group.Transform.LocalEuler = piece.itemRotate;
        group.SetControlPoints(piece.pathPoint);
        group.isGolden = piece.type == LevelJsonData_Item.Golden;
        return group;
    }

    /// <summary>Null for a push button, which is a part of its column.</summary>
    private ObstacleBase? CreateObstacle(
        LevelJsonData_Obstacle record,
        LevelJsonData_Obstacle[] all,
        MoveGroup[] groups
    )
    {
        // Looked up before the type is known, so a push button's record needs a valid groupId too.
        MoveGroup group = groups[record.groupId];
        switch (record.type)
        {
            case LevelJsonData_Obstacle.Barrier:
                var barrier = CreatePropByData<Obstacle_Railing>("Level/Railing", group, obstacle: record);
                // The meaning of status depends on the type: 1 is open for a barrier and green for
                // a light, while a button holds the group id of its column.
                barrier.isOpen = record.status == 1;
                return barrier;
            case LevelJsonData_Obstacle.TrafficLight:
                var light = CreatePropByData<Obstacle_SignLight>("Level/SignLight", group, obstacle: record);
                light.isGreen = record.status == 1;
                light.SetLightSide(record.isMirror, record.localRotate);
                return light;
            case LevelJsonData_Obstacle.Column:
                var column = CreatePropByData<Obstacle_Column>("Level/Column", group, obstacle: record);
                // Takes the first button whose status is this column's group id. For a column on
                // group 2, a button with status 2 and groupId 0 makes groups[0] the trigger's
                // group. A column must have a button: FindIndex would give -1 and the next lookup
                // would throw.
                column.triggerIndex = Array.FindIndex(
                    all,
                    button => button.type == LevelJsonData_Obstacle.PushButton && button.status == record.groupId
                );
                column.triggerGroup = groups[all[column.triggerIndex].groupId];
                column.triggerRotate = all[column.triggerIndex].localRotate;
                return column;
            // Any type without a case above also ends here and is skipped by BuildSpline.
            default:
                return null;
        }
    }

    private void AddPedestrians(LevelJsonData_WalkMan[] records, GameManager manager)
    {
        // The spread makes a new array, so shuffling leaves the order in the data table as it was.
        HumanAsset[] models = [.. DataTables.I.GetArray<HumanAsset>()];
        models.Shuffle();
        for (int i = 0; i < records.Length; i++)
        {
            // No group is passed, so CreatePropByData places the walker from its record.
            var walker = CreatePropByData<Obstacle_PathMover>("Level/PathMover", null, _walkman: records[i]);
            walker.speed = records[i].speed;
            walker.point0.LocalPosition = Vector3.Zero;
            // The walk runs from the walker's own origin straight ahead along its local forward
            // axis, so the record's rotation sets its direction.
            walker.point1.LocalPosition = Vector3.Forward * records[i].length;
            // Models repeat only after each has been used: with 3 models, 5 walkers take 0, 1, 2,
            // 0, 1. The list must not be empty if there are walkers. A walker whose model is not
            // found still joins the level, without one bound.
            if (LevelPools.Take<PoolNode_Human>(models[i % models.Length].path) is { } model)
                walker.BindTargetModel(model);
            manager.allObstacles.Add(walker);
        }
    }
}
