/// <summary>The level editor's scene and its controls: it lays any record on the board, with the handles showing.</summary>
public sealed partial class LevelDesk : Component
{
    public const string SceneName = "LevelEditor";

    private GameManager board = null!;
    private HandleView handles = null!;
    private LevelNode extent = null!;
    private Label title = null!;
    private RvTextNumber moves = null!;
    private Label outcome = null!;
    private LevelType type;

    /// <summary>The record's place in the file of its kind.</summary>
    public int Index { get; private set; }

    private List<LevelJsonData> Levels =>
        CacheManager.Object.GetObject<LevelConfigData>(GameHelper.GetFileName((int)type))!.levelData;

    /// <summary>Counts round from either end.</summary>
    public void Lay(int index)
    {
        Index = (index % Levels.Count + Levels.Count) % Levels.Count;
        board.RemoveLevel();
        board.levelData = Levels[Index];
        board.BuildSpline();
        board.DoPlaying(true);

        Vector3[] corners =
        [
            .. board.allGroups.SelectMany(group =>
                new[] { group.controllers[0].Transform.Position, group.Hole.Position }
            ),
        ];
        extent.UpdateParams(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        title.Text = $"{board.levelData.Type} {board.levelData.UnionKey}";
    }

    protected override void Created() => NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, Dress);

    protected override void Started()
    {
        // What the board takes for a level laid out by hand gets no tutorial.
        board.autoInit = true;
        Lay(0);
    }

    protected override void LateFrame()
    {
        moves.number = board.MoveCount;
        outcome.Text = board.status switch
        {
            GameManager.Status.Win => "Won",
            GameManager.Status.Fail => "Lost",
            _ => "In play",
        };
    }

    protected override void Destroyed() => NotifacitionManager.RemoveObserver(NotifyType.Msg_GameCmd, Dress);

    private static void Restart() => TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);

    private static void Revive() => TarnNotifyMsgHelper.Send_GameCmd(GameCmd.KeepPlaying);

    private void NextLevel() => Lay(Index + 1);

    private void PreviousLevel() => Lay(Index - 1);

    private void NextKind()
    {
        type = (LevelType)(((int)type + 1) % (int)LevelType.LevelLen);
        Lay(0);
    }

    private void ToggleHandles() => handles.Enabled = !handles.Enabled;

    // A level asks for its balls by a command that only the level controller would pass on.
    private void Dress(NotifyEvent evt)
    {
        if (evt.Cmd is GameCmd.BallChange or GameCmd.BallEffectChange)
            board.OnGameEvent(evt);
    }
}
