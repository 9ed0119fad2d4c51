using System.Globalization;

/// <summary>One income slot of the idle-ball scene: its ball, its six coin pickups and the timer that refills them.</summary>
public partial class IdleBallItem : Component
{
    public const string GroundTag = "Ground";
    public const string MoneyTag = "Money";

    /// <summary>The parcel that stands in for a slot on a stage still locked.</summary>
    public const string ParcelTag = "Parcel";

    private const int Locked = 0;
    private const int AllPickups = -1;

    public Transform moneyRoot = null!;

    /// <summary>The pickups' amounts. A pickup is the grandparent of its text.</summary>
    public WorldLabel[] moneyText = [];
    public Transform ballPoint = null!;

    /// <summary>Grey at 0, in colour at 1.</summary>
    public RvLerpGroup itemColor = null!;
    public SceneObject IcoLock = null!;
    public IdleBallTimer timerUI = null!;

    /// <summary>Stands in the slot's place while its stage is locked.</summary>
    public SceneObject parcel = null!;

    /// <summary>The progress of the camera's track at which this slot is in the middle.</summary>
    public float camera_Pos;
    public List<Transform> SinScaleList = [];

    public IdleBallManager manager = null!;
    public SettingNode_IdleBall Logic = null!;
    public SN_IdleBallData SN_Logic = null!;
    public _IdleInfo idleInfo = null!;
    public _BallGroup ballGroup = null!;
    public int ballGroupId;
    public string titleName = "";
    public int levelMax;
    public int ItemId;
    public string countDownKey = "";
    public PoolNode? ball;

    /// <summary>From the name of a pickup's object to its number.</summary>
    public Dictionary<string, int> MoneyColliderIndexMap = [];

    public int level
    {
        get => SN_Logic.level;
        set => SN_Logic.level = value;
    }

    public int price => idleInfo.upgrade_start_price + idleInfo.upgrade_value * level;
    public int earning_value => idleInfo.earning_start_price + (int)(idleInfo.earning_value * level);

    /// <summary>Minutes for one pickup to come back.</summary>
    public int Time => idleInfo.earning_minute;
    public bool isLock => SN_Logic.status == Locked;
    public PoolNode? Model => ball;
    public bool IsAtHighestLevel => level >= levelMax;
    public bool CanAffordUpgrade => !IsAtHighestLevel && GameDefine.money >= price;
    public TimerCountdownNode Countdown => TimerCountdown.I.GetNode(countDownKey);

    private bool IsInUse => !isLock && Owner.IsActiveInScene;

    public void Init(int id, Vector3 position, SettingNode_IdleBall record, _IdleInfo row, IdleBallManager manager)
    {
        (ItemId, Logic, SN_Logic, idleInfo, this.manager) = (id, record, record.dataList[id], row, manager);
        ballGroupId = row.ball_group;
        ballGroup = DataTables.I.Get<Ball>().BallGroup[ballGroupId];
        (titleName, levelMax) = (ballGroup.name, ballGroup.ball_ids.Length - 1);
        countDownKey = TCDItem.IdelBall.Key(id);
        _SetStatus(SN_Logic.status);

        // Here and not on starting, which a slot on a locked stage never does.
        moneyText = [.. moneyRoot.Owner.FindAllBelow<WorldLabel>(includeInactive: true)];
        for (int i = 0; i < moneyText.Length; i++)
        {
            SceneObject pickup = Pickup(i);
            pickup.Name = pickup.Id.ToString(CultureInfo.InvariantCulture);
            MoneyColliderIndexMap[pickup.Name] = i;
        }
        SetMoneyStatus(SN_Logic, AllPickups);
        WriteEarnings();
        SetBall();

        ShowCountdown(countDownKey, Countdown);
        TimerCountdown.I.OnBegin += ShowCountdown;
        TimerCountdown.I.OnStep += OnCountdownStep;
        TimerCountdown.I.OnEnd += OnCountdownEnd;
        UpdateRedPoint();
    }

    public SceneObject Pickup(int i) => moneyText[i].Transform.Parent!.Parent!.Owner;

    public void _SetStatus(int status)
    {
        itemColor.Interpolation = status;
        IcoLock.Active = status == Locked;
        timerUI.Owner.Active = status != Locked && Owner.IsActiveInScene;
    }

    public void SetStatus(int status)
    {
        SN_Logic.status = status;
        Logic.Save();
        _SetStatus(status);
    }

    /// <summary>Opens the slot with all its pickups, and stores that.</summary>
    public void Unlock()
    {
        SetStatus(1);
        SetBall();
        SetMoneyStatus(1, AllPickups);
        timerUI.Idle();
        Logic.SaveAndDump();
    }

    public void SetBall()
    {
        if (!IsInUse)
            return;
        ball?.Recycle(true);
        int id = ballGroup.ball_ids[level % ballGroup.ball_ids.Length];
        ball = LevelPools.Attach<PoolNode>(DataTables.I.Get<Ball>().BallInfo[id].path, ballPoint);
    }

    /// <summary>Shows pickup <paramref name="i"/> as the record has it, or all of them when it is negative.</summary>
    public void SetMoneyStatus(SN_IdleBallData record, int i)
    {
        foreach (int pickup in Pickups(i))
            Pickup(pickup).Active = record.moneyStatus[pickup] == 1 && !isLock;
    }

    /// <summary>Changes pickup <paramref name="i"/>, or all of them when it is negative, without saving.</summary>
    public void SetMoneyStatus(int status, int i)
    {
        foreach (int pickup in Pickups(i))
            SN_Logic.moneyStatus[pickup] = status;
        SetMoneyStatus(SN_Logic, i);
    }

    public void CollectMoney(string objectName)
    {
        if (!MoneyColliderIndexMap.TryGetValue(objectName, out int i) || SN_Logic.moneyStatus[i] != 1)
            return;
        SetMoneyStatus(0, i);
        Logic.Save();
        GameHelper.AddMoney(earning_value, isSave: true);
        GameHelper.CreateEffect(IdleEffects.Money, Pickup(i).Transform.Position);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_CoinCollect);
        MoneyBar.Refresh(true);
        BeginCountdown();
        manager.OnMoneyChange(ItemId);
    }

    public void BeginCountdown()
    {
        if (!Countdown.IsRunning)
            TimerCountdown.I.Begin(countDownKey, Time * 60);
    }

    /// <summary>Goes up one level, unless there is none above, and tells whether the slot is now at its highest.</summary>
    public bool LevelUp()
    {
        if (IsAtHighestLevel)
            return true;
        level++;
        WriteEarnings();
        Celebrate();
        SetBall();
        Logic.Save();
        if (!IsAtHighestLevel)
            Logic.Dump();
        return IsAtHighestLevel;
    }

    public void Celebrate()
    {
        GameHelper.CreateEffect(IdleEffects.Confetti, ballPoint.Position);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Level);
    }

    public void UpdateRedPoint() => timerUI.SetRedPointAcitve(CanAffordUpgrade);

    public void RemoveItem()
    {
        ball?.Recycle(true);
        ball = null;
        StopListening();
    }

    /// <summary>A slot has nothing to do each frame: its countdown calls it.</summary>
    public void OnLogic() { }

    protected override void Destroyed() => StopListening();

    private IEnumerable<int> Pickups(int i) => i < 0 ? Enumerable.Range(0, moneyText.Length) : [i];

    private void WriteEarnings()
    {
        foreach (WorldLabel amount in moneyText)
            amount.Text = earning_value.ToString(CultureInfo.InvariantCulture);
    }

    private void StopListening()
    {
        TimerCountdown.I?.OnBegin -= ShowCountdown;
        TimerCountdown.I?.OnStep -= OnCountdownStep;
        TimerCountdown.I?.OnEnd -= OnCountdownEnd;
    }

    private void ShowCountdown(string key, TimerCountdownNode node)
    {
        if (key != countDownKey)
            return;
        if (node.IsRunning)
            timerUI.Begin(node.time, node.countdown);
        else
            timerUI.Idle();
    }

    private void OnCountdownStep(string key, TimerCountdownNode node)
    {
        if (key == countDownKey && node.IsRunning)
            timerUI.SetTime(node.countdown);
    }

    private void OnCountdownEnd(string key, TimerCountdownNode node)
    {
        ShowCountdown(key, node);
        if (key == countDownKey)
            SetMoneyStatus(SN_Logic, AllPickups);
    }
}
