/// <summary>
/// The board: it holds the level's groups and obstacles, turns a tap into a move, counts the moves and decides when
/// the level is won or lost. What follows from that is the level controller's business.
/// </summary>
public partial class GameManager : Component
{
    public enum Status
    {
        Playing = 0,
        Pause = 1,
        Win = 2,
        Fail = 3,
    }

    public UIGamePlay[] GameUIs = [];
    public string level_path = "";

    /// <summary>The level root of the ground that shows.</summary>
    public LevelConfig levelConfig = null!;

    /// <summary>A group's index here is its id.</summary>
    public List<MoveGroup> allGroups = [];
    public List<ObstacleBase> allObstacles = [];

    /// <summary>Play the level that is laid out under the level root, not one built from a record.</summary>
    public bool autoInit = true;
    public LevelJsonData levelData = null!;
    public SkinMaterial skinMaterial = null!;
    public LevelGround GroundNormal = null!;
    public LevelGround GroundMutistory = null!;
    public LevelGround GroundCountry = null!;
    public PropManager propManager = null!;
    public GameGuideLayer guideLayer = null!;

    // What happened in this level, for the daily and level tasks.
    public int OpenBarriers;
    public int UnlockPedestrian;
    public int PushButton;
    public int MoveBack;

    /// <summary>The golden-ball screen has been opened in this level.</summary>
    public bool isGodelPopUp;

    /// <summary>The level's first tap has been taken.</summary>
    public bool LevelLock;
    public int PartialBall;
    public Status status;

    /// <summary>How many screens lie over the level.</summary>
    public int PauseTimes;

    /// <summary>A prop is armed and waits for a tap.</summary>
    public bool IsPropUsing;
    public PropItemID PropId = PropItemID.Prop_Phase;
    public bool IsSendGameStart = true;

    public UIGamePlay gamePlay => GameUIs[GameDefine.GameUIIndex];
    public int GroupCount => allGroups.Count;
    public bool isGuide => guideLayer.isGuide;

    /// <summary>The counters that the daily and level tasks read when the level is won.</summary>
    public LevelTally Tally => new(GroupCount, OpenBarriers, UnlockPedestrian, PushButton, MoveBack);

    public int Level
    {
        get => gamePlay.level.number;
        set => gamePlay.level.number = value;
    }

    /// <summary>The moves left. The HUD's counter is where they are kept.</summary>
    public int MoveCount
    {
        get => gamePlay.moveCount.number;
        set => gamePlay.moveCount.number = value;
    }

    public void SetGameOptions() => IsSendGameStart = true;

    public void OnTouchBegin(Vector3 position)
    {
        if (MoveCount < 1)
        {
            MoveOutOver();
            return;
        }
        if (!PeekTool.I.PeekByScreenByParent(position, out MoveController? ball, GameDefine.PeekLayer))
            return;
        if (!LevelLock)
        {
            DoPlaying(true);
            if (IsSendGameStart)
                TarnNotifyMsgHelper.Send_GameCmd_Start();
            LevelLock = true;
        }
        if (IsPropUsing)
        {
            propManager.UseProp(ball.root, PropId);
            IsPropUsing = false;
        }
        else
        {
            MoveIt(ball.root);
        }
    }

    public void MoveIt(MoveGroup group)
    {
        if (group.OnPlayerSelect())
        {
            MoveCount--;
            gamePlay.PlayMoveTextAnimation();
            if (group.MoveDir < 0)
                MoveBack++;
        }
        guideLayer.OnPeek(group);
    }

    /// <summary>A group has arrived in its hole.</summary>
    public void OnPathEnd(MoveGroup group)
    {
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.OnPathEnd(group);
        VibrationController.instance?.Impact(HapticTypes.LightImpact);
    }

    /// <summary>A run has ended, either way.</summary>
    public void OnMoveEnd(MoveGroup group)
    {
        propManager.OnMoveEnd(group);
        GameEndCheck();
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.OnMoveEnd(group);
        if (group.isGolden && !isGodelPopUp)
        {
            isGodelPopUp = true;
            gamePlay.Hide();
            UIManager.instance.OpenUI<UIGoldelballGet>();
        }
        guideLayer.OnMoveEnd(group);
    }

    public void OnPathAnimationEnd(MoveGroup group)
    {
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.OnPathAnimationEnd(group);
    }

    public void GameEndCheck()
    {
        // The win is checked first, so the last move may win with none left.
        if (allGroups.TrueForAll(group => group.isArrive))
        {
            status = Status.Win;
            TarnNotifyMsgHelper.Send_GameCmd_Win();
        }
        else if (MoveCount <= 0 && !allGroups.Exists(IsUnderWay))
        {
            MoveOutOver();
        }
    }

    /// <summary>A group that rolls, or that the drone has lifted and not yet set down, may still win the level.</summary>
    static bool IsUnderWay(MoveGroup group) =>
        group.status == MoveGroup.MoveStatus.Move || group.PropID == PropItemID.Prop_UAV && !group.isArrive;

    public void MoveOutOver() => Fail("MoveOut");

    public void OnHit()
    {
        Fail("Hit");
        foreach (MoveGroup group in allGroups)
        {
            if (group.CanFreeOnMoving)
                group.Free(group.MoverForward);
        }
    }

    public void Begin() => gamePlay.Begin();

    public void DoPlaying(bool isResetTimes)
    {
        status = Status.Playing;
        if (isResetTimes)
            PauseTimes = 0;
    }

    public void Pause(bool isShowPauseUI)
    {
        gamePlay.Pause();
        status = Status.Pause;
        if (isShowPauseUI)
            gamePlay.isPauseUiShow = true;
    }

    public void Resume()
    {
        gamePlay.Resume();
        status = Status.Playing;
        if (gamePlay.isPauseUiShow)
            gamePlay.isPauseUiShow = false;
    }

    /// <summary>Every screen opened over the level pauses once, and the last to close resumes it.</summary>
    public void PauseWithTimes()
    {
        if (PauseTimes++ > 0)
            return;
        Pause(false);
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.Pause();
    }

    public void ResumeWithTimes()
    {
        // A level change may have cleared the count under a screen that is only now closing.
        if (PauseTimes == 0 || --PauseTimes > 0)
            return;
        // A screen opened from the pause overlay, such as the settings, closes back onto it: the level waits on.
        if (!gamePlay.isPauseUiShow)
            Resume();
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.Resume();
    }

    /// <summary>Leaves the display and the touches to another scene, or takes them back.</summary>
    public void SetAside(bool isAside)
    {
        GroundNormal.Owner.Active = !isAside && levelConfig == GroundNormal.levelConfig;
        levelConfig.camera.Owner.Active = guideLayer.Owner.Active = !isAside;
        foreach (PropLogic_UAV drone in propManager.Owner.FindAllBelow<PropLogic_UAV>())
            drone.Hold(isAside);
        RvTouchHelper.I.OnTouchDown -= OnTouchBegin;
        if (!isAside)
            RvTouchHelper.I.OnTouchDown += OnTouchBegin;
    }

    public void Replay()
    {
        MoveCount = levelConfig.MoveCount;
        ResetMover(true);
        DoPlaying(true);
    }

    /// <summary>Continues a failed level with one move more, and the moves of the runs that the crash cut short.</summary>
    public void Reborn()
    {
        MoveCount += 1 + allGroups.Count(group => group.statusBeforeFree == MoveGroup.MoveStatus.Move);
        Resume();
        ResetMover(false);
        DoPlaying(true);
    }

    public void MoveCountAdd(int v)
    {
        MoveCount += v;
        DoPlaying(true);
    }

    public void TimeAdd(int v)
    {
        gamePlay.timeCountdown.TimeAdd(v);
        gamePlay.HideExtraTimeButton();
        DoPlaying(true);
    }

    /// <summary>Puts every group back at its start, or only the loose ones where they last rested.</summary>
    public void ResetMover(bool isAll)
    {
        if (isAll)
            propManager.CancelProps();
        foreach (MoveGroup group in allGroups)
        {
            group.ResetStatus(isAll, true);
            propManager.OnMoveGroupReset(group, isAll);
        }
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.ResetStatus(isAll);
    }

    /// <summary>Sends each resting group that overlaps the one given to its other end.</summary>
    public void ResetCheck(int index)
    {
        for (int i = 1; i < GroupCount; i++)
        {
            MoveGroup other = allGroups[(index + i) % GroupCount];
            if (other.status == MoveGroup.MoveStatus.Idle && other.IsInsert(allGroups[index]))
                other.ResetInserve();
        }
    }

    protected override void Started()
    {
        for (int i = 0; i < GameUIs.Length; i++)
            GameUIs[i].Owner.Active = GameUIs[i] == gamePlay;
        BoardLayers.SetUpContacts();
        PeekTool.Create();
        RvTouchHelper.I.IsAcitve = true;
        RvTouchHelper.I.OnTouchDown += OnTouchBegin;
        if (autoInit)
        {
            Init();
            guideLayer.OnBuild(this);
        }
        else
        {
            levelConfig = GroundNormal.levelConfig;
        }
        propManager.Init(this);
    }

    protected override void PhysicsStep()
    {
        if (status != Status.Playing)
            return;
        // By index: the end of a run is announced at once, and a listener may replace the level.
        for (int i = 0; i < allGroups.Count; i++)
            allGroups[i].FixedLogic();
    }

    protected override void Frame()
    {
        if (status != Status.Playing)
            return;
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.UpdateLoop();
    }

    protected override void Destroyed() => RvTouchHelper.I?.OnTouchDown -= OnTouchBegin;

    private void Fail(string reason)
    {
        status = Status.Fail;
        TarnNotifyMsgHelper.Send_GameCmd_Over(reason);
    }
}
