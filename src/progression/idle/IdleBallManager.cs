/// <summary>
/// The idle-ball scene's controller: it opens the stages the player has reached, turns touches into collecting,
/// selecting and scrolling, and sells upgrades. The panels are in the file beside this one.
/// </summary>
public partial class IdleBallManager : Component
{
    /// <summary>The physics layer of stands and pickups.</summary>
    public const int TouchLayer = 15;

    private const int None = -1;
    private const int EffectsPerFrame = 15;
    private const float SelectSeconds = 0.35f;
    private const float TravelSeconds = 0.5f;

    public Transform EffectContainer = null!;
    public IdleBallItem[] items = [];
    public RvLerpBase cameraTrack = null!;

    /// <summary>Left is the camera's usual size, right its size while a slot is selected.</summary>
    public FloatRange cameraSize = new();

    /// <summary>What each stage after the first asks for. It shows, with the sign it is on, while the stage is locked.</summary>
    public Label[] LevelStage = [];
    public Camera camera = null!;
    public ResFlowLoader? loader;
    public int SelectId = None;
    public float ScrollSpeed = 0.5f;
    public float DampTime = 0.2f;
    public Vector3 lastTouchPos;
    public float ScrollDest;
    public float ScrollVelocity;
    public bool isScroll;
    public FloatRange scrollLimit = new();

    /// <summary>The last slot of the leading run of unlocked ones.</summary>
    public int UnlockIndex;

    /// <summary>The last slot on an unlocked stage.</summary>
    public int UnlockIndexMax;

    /// <summary>How far a finger may move on a locked slot and still have tapped it, in display pixels.</summary>
    private const float TapSlop = 24;

    private Tween? zoom;

    /// <summary>The locked slot that the finger went down on, and where.</summary>
    private (IdleBallItem Item, Vector3 Point)? lockedPress;

    public bool IsLoaded { get; private set; }
    public IdleBallItem? Selected => SelectId == None ? null : items[SelectId];

    private static IdleBall Table => DataTables.I.Get<IdleBall>();
    private static SettingNode_IdleBall Record => GlobalSetting.Get<SettingNode_IdleBall>();

    public void OnLoadOver()
    {
        InitMaps();
        for (int i = 0; i < items.Length; i++)
            items[i].Init(i, items[i].Transform.Position, Record, Table.IdleInfo[i], this);
        InitUI();
        IsLoaded = true;
        TarnNotifyMsgHelper.Send_OnLoadingUICmd_Close();
    }

    public void InitMaps()
    {
        int reached = LevelSetting.GetLevelLastId(LevelType.Normal);
        int first = 0;
        foreach ((int i, _MapInfo stage) in Table.MapInfo.Index())
        {
            bool isLocked = i > 0 && reached < stage.unlock_level;
            foreach (IdleBallItem item in items.AsSpan(first, stage.len))
                (item.Owner.Active, item.parcel.Active) = (!isLocked, isLocked);
            if (isLocked)
            {
                Label sign = LevelStage[i - 1];
                sign.Transform.Parent!.Owner.Active = true;
                sign.Text = FormattableString.Invariant(
                    $"等级\n{Math.Max(reached, 0)}/{OpeningLevel.AfterWins(stage.unlock_level)}"
                );
                scrollLimit.Init(0, items[first].camera_Pos);
            }
            else
            {
                UnlockIndexMax = first + stage.len - 1;
            }
            first += stage.len;
        }
    }

    public void OnTouchDown(Vector3 point)
    {
        if (!IsLoaded)
            return;
        if (!PeekTool.I.PeekByScreen(point, out Collider? hit, TouchLayer))
        {
            if (Selected is null)
                ScrollStart(point);
            else
                UnSelect();
            return;
        }

        isScroll = false;
        switch (hit.FindAbove<IdleBallItem>(), hit.Owner.Tag)
        {
            case (null, IdleBallItem.ParcelTag):
                PressLocked(Array.Find(items, item => item.parcel == hit.Transform.Parent!.Owner)!, point);
                break;
            case ({ isLock: true } item, _):
                PressLocked(item, point);
                break;
            case ({ } item, IdleBallItem.GroundTag) when item == Selected:
                UnSelect();
                break;
            case ({ } item, IdleBallItem.GroundTag):
                SelectItem(item.ItemId);
                break;
            case ({ } item, IdleBallItem.MoneyTag):
                item.CollectMoney(hit.Name);
                break;
        }
    }

    /// <summary>The finger is followed every frame instead, so that the row also slows when it rests.</summary>
    public void OnTouchMove(Vector3 point, Vector3 delta) { }

    public void ScrollStart(Vector3 point) => (isScroll, lastTouchPos) = (true, point);

    /// <summary>What must happen for a locked slot to open: its stage's level won, or the slot before it finished.</summary>
    public string OpensWhen(IdleBallItem item)
    {
        int first = 0;
        foreach (_MapInfo stage in Table.MapInfo)
        {
            if (item.ItemId < first + stage.len)
            {
                if (LevelSetting.GetLevelLastId(LevelType.Normal) < stage.unlock_level)
                    return OpeningLevel.Caption(OpeningLevel.AfterWins(stage.unlock_level));
                break;
            }
            first += stage.len;
        }
        return FormattableString.Invariant($"Unlocks when stand {item.ItemId} reaches its top level");
    }

    /// <summary>A locked slot scrolls the row like empty ground, and a tap that stays put says when it opens.</summary>
    private void PressLocked(IdleBallItem item, Vector3 point)
    {
        ScrollStart(point);
        lockedPress = (item, point);
    }

    /// <summary>Moves the camera along its track. The way always takes half a second, whatever the time given.</summary>
    public Tween MoveTo(float p, float time) =>
        cameraTrack.AnimationTo(p, TravelSeconds).OnStep(() => ScrollDest = cameraTrack.Interpolation);

    public void SelectItem(int id)
    {
        (SelectId, ScrollDest, isScroll) = (id, items[id].camera_Pos, false);
        ZoomTo(cameraSize.right);
        ShowBottomUI();
        UpdateBottomUI();
    }

    public void UnSelect()
    {
        ZoomTo(cameraSize.left);
        (SelectId, isScroll) = (None, false);
        HideBottomUI();
    }

    public void UpgradeMoney()
    {
        if (Selected is not { IsAtHighestLevel: false } item)
            return;
        if (!GameHelper.UseMoney(Bottom_UpgradePay.number, isSave: false))
            return;
        MoneyBar.Refresh(true);
        Upgrade(item);
    }

    public void UpgradeAd()
    {
        if (Selected is { IsAtHighestLevel: false } item)
            TarnAdHelper.ShowRewardVideo(() => Upgrade(item), "IdleBall_Upgrade");
    }

    /// <summary>Unlocks the slot after the last unlocked one, and goes to it if its stage is open.</summary>
    public void NextItem()
    {
        Selected?.UpdateRedPoint();
        BottomLayout.SwitchLayout(HighestLayout);
        if (UnlockIndex < UnlockIndexMax)
        {
            UnlockNumber.number = UnlockIndex + 2;
            items[++UnlockIndex].Unlock();
            ChangeToNextItem(UnlockIndex).Forget();
        }
        else if (UnlockIndex + 1 < items.Length)
        {
            items[UnlockIndex + 1].Unlock();
        }
    }

    public async Task ChangeToNextItem(int id)
    {
        await this.After(Wait.NextFrame);
        IdleBallItem item = items[id];
        if (item.Model?.Transform is not { } ball)
            return;
        ball.LocalScale = Vector3.Zero;
        await new Sequence(Owner)
            .Call(UnSelect)
            .Then(MoveTo(item.camera_Pos, TravelSeconds))
            .Call(() => SelectItem(id))
            .Wait(SelectSeconds)
            .Then(ball.ScaleTo(1, SelectSeconds).Eased(Ease.OutBack))
            .Call(item.Celebrate);
    }

    public void OnMoneyChange(int id)
    {
        foreach (IdleBallItem item in items)
            item.UpdateRedPoint();
    }

    public void BtnBack()
    {
        Record.Dump();
        UIManager.instance.OpenUI<UIChangeScene>();
        RedPointManager.OnChange(RP_ChangeId.IdleBallStatus);
        RedPointManager.OnChange(RP_ChangeId.Money);
    }

    public void OnGameEvent(NotifyEvent data)
    {
        if (data.Cmd != GameCmd.GameExit)
            return;
        foreach (IdleBallItem item in items)
            item.RemoveItem();
    }

    protected override void Started()
    {
        camera = Camera.Main!;
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, OnGameEvent);
        RvTouchHelper.I.OnTouchDown += OnTouchDown;
        RvTouchHelper.I.OnTouchMove += OnTouchMove;

        // The level shares the pool, and what it adds later must not be parked in a scene that has gone.
        PoolGroup pool = PoolManager.instance.DestoryPool;
        Transform? levelParking = pool.parent;
        loader = new ResFlowLoader();
        loader.Add(IdleEffects.Money, 10, EffectsPerFrame, _isInPool: true, EffectContainer);
        loader.Add(IdleEffects.Confetti, 6, EffectsPerFrame, _isInPool: true, EffectContainer);
        loader.Begin(() =>
        {
            pool.SetParent(levelParking);
            OnLoadOver();
        });
    }

    protected override void Frame()
    {
        float progress = cameraTrack.Interpolation;
        if (isScroll && RvTouchHelper.I.IsTouch)
        {
            Vector3 point = RvTouchHelper.I.GetPosition();
            ScrollDest = scrollLimit.Clamp(ScrollSpeed * (lastTouchPos.X - point.X) / Display.Width + progress);
            lastTouchPos = point;
            if (lockedPress is { } press && Vector3.Distance(press.Point, point) > TapSlop)
                lockedPress = null;
        }
        else if (isScroll)
        {
            // Let go, the row comes to rest on the nearest slot, so that no stand is left cut by the display's edge.
            isScroll = false;
            ScrollDest = NearestStand(ScrollDest);
            if (lockedPress is { } press)
                UITostaManager.instance.ShowToast(OpensWhen(press.Item));
            lockedPress = null;
        }
        if (progress != ScrollDest)
            cameraTrack.Interpolation = Maths.Damp(progress, ScrollDest, ref ScrollVelocity, DampTime, Clock.Delta);
    }

    protected override void Destroyed()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_GameCmd, OnGameEvent);
        RvTouchHelper.I?.OnTouchDown -= OnTouchDown;
        RvTouchHelper.I?.OnTouchMove -= OnTouchMove;
        PoolManager.instance?.DestoryPool.Remove(IdleEffects.Money, isDestory: false);
        PoolManager.instance?.DestoryPool.Remove(IdleEffects.Confetti, isDestory: false);
    }

    /// <summary>The track position of the slot nearest to <paramref name="progress"/>, within the scroll's limits.</summary>
    private float NearestStand(float progress)
    {
        float nearest = scrollLimit.Clamp(progress);
        float best = float.PositiveInfinity;
        foreach (IdleBallItem item in items)
        {
            float place = scrollLimit.Clamp(item.camera_Pos);
            if (Math.Abs(place - progress) < best)
                (best, nearest) = (Math.Abs(place - progress), place);
        }
        return nearest;
    }

    private void Upgrade(IdleBallItem item)
    {
        if (item.IsAtHighestLevel)
            return;
        if (item.LevelUp())
            NextItem();
        UpdateTopLevelProgress();
        UpdateLevelInfo();
        OnMoneyChange(item.ItemId);
    }

    private void ZoomTo(float size)
    {
        zoom?.Stop();
        zoom = Tween.To(
            Owner,
            () => camera.OrthographicSize,
            now => camera.OrthographicSize = now,
            size,
            SelectSeconds
        );
    }
}
