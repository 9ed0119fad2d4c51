/// <summary>
/// The collection of partial balls, a page each: the player installs the parts found in levels, and collects what a
/// finished ball earns. The progress lives in <see cref="SettingNode_PartialBall"/>; the screen only reflects it.
/// </summary>
public partial class UIPartialBall : UIAnimationRoot
{
    /// <summary>
    /// Short enough that quick taps may turn the page mid-slide; Slide stops the old move before it
    /// starts the next.
    /// </summary>
    private const float SlideSeconds = 0.35f;

    /// <summary>The layout of an idle ball with no part to install. Every other layout has the number of its status.</summary>
    private const int NoPartLayout = 4;

    public Label ballName = null!;
    public Label collectProgressText = null!;
    public Image collectProgress = null!;
    public UILayout bottomLayout = null!;
    public Label installing_time_tip = null!;
    public RvTextNumber earing_count = null!;
    public RvTextNumber btn_earing_count = null!;
    public Label earing_time_tip = null!;
    public RvTextNumber get_count = null!;
    /// <summary>
    /// Looked up by the ball_id of a row in dataList, not by page number.
    /// </summary>
    public _BallInfo[] ballInfoList = [];
    /// <summary>
    /// One row a page. The same index picks the row here, the model in allBalls and the progress in
    /// Logic.
    /// </summary>
    public Partial_Ball[] dataList = [];
    public SettingNode_PartialBall Logic = null!;
    public PoolNode? current;

    /// <summary>The model of each page.</summary>
    public List<PoolNode> allBalls = [];
    public int index;
    public int indexMax;

    /// <summary>Where the pages to the right wait, in the render space; those to the left wait opposite.</summary>
    public Vector3 RightPos = new(-2.4f, 0, 1.4f);

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        // The tables and Logic come first because CreateBall reads all three. The models must be
        // in allBalls before SwitchPage, which looks up the model of the page.
        dataList = DataTables.I.GetArray<Partial_Ball>();
        ballInfoList = DataTables.I.Get<Ball>().BallInfo;
        Logic = GlobalSetting.Get<SettingNode_PartialBall>();
        indexMax = dataList.Length - 1;
        for (int i = 0; i <= indexMax; i++)
        {
            allBalls.Add(CreateBall(i));
            // The first ball stands in the middle and the rest wait on the right. TurnPage moves
            // each ball that is passed to the left.
            allBalls[i].Transform.LocalPosition = i == 0 ? Vector3.Zero : RightPos;
        }
        SwitchPage(0);
        TimerCountdown.I.OnBegin += OnCountdownBeginOrEnd;
        TimerCountdown.I.OnStep += OnCountdownStep;
        TimerCountdown.I.OnEnd += OnCountdownBeginOrEnd;
    }

    public override bool PausesLevel => true;

    public override void OnCloseAnimationEnd()
    {
        base.OnCloseAnimationEnd();
        // Taken off before the list is emptied: a countdown that began or ended later would reach
        // SwitchPage, which would then index an empty allBalls.
        TimerCountdown.I.OnBegin -= OnCountdownBeginOrEnd;
        TimerCountdown.I.OnStep -= OnCountdownStep;
        TimerCountdown.I.OnEnd -= OnCountdownBeginOrEnd;
        allBalls.ForEach(RemoveBall);
        allBalls.Clear();
    }

    public void OnLeft()
    {
        if (index > 0)
            TurnPage(-1);
    }

    public void OnRight()
    {
        if (index < indexMax)
            TurnPage(1);
    }

    /// <summary>
    /// Nothing is redrawn here. The page follows when a countdown of its own begins and
    /// OnCountdownBeginOrEnd runs.
    /// </summary>
    public void OnInstall() => Logic.install_part_start(index);

    public void OnInstallAd() =>
        TarnAdHelper.ShowRewardVideo(() => Logic.CloseTimerCountdown(index), "PartialBall_Install");

    public void OnMoneyGet()
    {
        if (Logic.status[index] != PartialBallStatus.Ready)
            return;
        // The sum paid is the number on the button, which SwitchPage took from earning_per_hour of
        // this page.
        GameHelper.AddMoney(btn_earing_count.number, true);
        Logic.get_money(index);
        MoneyBar.Refresh(true);
        SoundHelper.I.PlaySound(SoundPack.Game_Win_CoinCollect);
    }

    /// <summary>
    /// A finished ball is pooled under its own path. An unfinished one is the shared repair model,
    /// dressed as the finished ball and showing only the pieces its parts reveal. The caller sets
    /// the local position afterwards, once the model hangs in the render space.
    /// </summary>
    public PoolNode CreateBall(int i)
    {
        string finished = ballInfoList[dataList[i].ball_id].path;
        string path = Logic.IsInstallAll(i) ? finished : RepairBall.Path;
        PoolNode model = PoolManager.instance.GetOrGrow<PoolNode>(path, isDestoryPool: false);
        if (model is PoolNode_PartialBall unfinished)
        {
            unfinished.Get<RepairBall>()!.Dress(finished);
            // With install_part 3, 4, 5 and two parts installed, this shows 3 + 4 = 7 pieces.
            unfinished.SetCount(GetInstallCount(i));
        }
        UIObjectRender.I.RenderTarget((IUIObjectRenderTarget)model);
        return model;
    }

    /// <summary>How many pieces of its model a ball's installed parts reveal.</summary>
    public int GetInstallCount(int i) => dataList[i].install_part.Take(Logic.install_count[i]).Sum();

    /// <summary>
    /// Redraws everything about page i, and serves as the refresh when i is already shown. It does
    /// not slide the models; TurnPage does that.
    /// </summary>
    public void SwitchPage(int i)
    {
        index = i;
        (int installed, int parts, int status) = (Logic.install_count[i], Logic.max_count[i], Logic.status[i]);
        ballName.Text = dataList[i].name;
        collectProgressText.Text = FormattableString.Invariant($"{installed}/{parts}");
        // The cast keeps the division from being a whole-number one: 2 of 5 parts fill 0.4 of the
        // bar, not 0.
        collectProgress.FillAmount = (float)installed / parts;
        ShowBuilt(ballInfoList[dataList[i].ball_id].path, (float)installed / parts);
        // The number picks a state by its place in BuildStates, so the order there must match the
        // statuses, with "Find parts" at 4.
        bottomLayout.SwitchLayout(status == PartialBallStatus.Idle && Logic.get_count[i] == 0 ? NoPartLayout : status);
        earing_count.number = btn_earing_count.number = dataList[i].earning_per_hour;
        get_count.number = Logic.get_count[i];
        RefreshModel();
        RefreshTimer(TimerCountdown.I.GetNode(TCDItem.Collect.Key(i)));
        ShowPlace();
    }

    /// <summary>A finished ball goes back to the pool that the board draws on, and must not slide on there.</summary>
    private static void RemoveBall(PoolNode model)
    {
        Tween.StopAll(model.Owner);
        UIObjectRender.I.RemoveTarget((IUIObjectRenderTarget)model);
    }

    /// <summary>
    /// Slide moves the ball at index, so the old ball leaves before index changes and the new one
    /// enters after. A step of 1 sends the old ball to (2.4, 0, -1.4), the left; a step of -1 sends
    /// it back to RightPos.
    /// </summary>
    private void TurnPage(int step)
    {
        Slide(RightPos * -step);
        index += step;
        Slide(Vector3.Zero);
        SwitchPage(index);
    }

    private void Slide(Vector3 to)
    {
        // Without this, a ball turned back in mid-slide would be pulled by two moves at once.
        Tween.StopAll(allBalls[index].Owner);
        allBalls[index].Transform.MoveLocalTo(to, SlideSeconds);
    }

    /// <summary>
    /// Keeps the model in step with the parts. A ball completed while another page was shown is
    /// swapped when the player turns to it.
    /// </summary>
    private void RefreshModel()
    {
        if (allBalls[index] is not PoolNode_PartialBall unfinished)
            return;
        if (!Logic.IsInstallAll(index))
        {
            unfinished.SetCount(GetInstallCount(index));
            return;
        }

        // The page may be on its way in.
        Vector3 place = unfinished.Transform.LocalPosition;
        // The place is read before the model leaves. CreateBall now yields the finished model, so
        // later refreshes return at the first check and the celebration is not repeated. The slide
        // is started anew because RemoveBall stopped it.
        RemoveBall(unfinished);
        allBalls[index] = CreateBall(index);
        allBalls[index].Transform.LocalPosition = place;
        Slide(Vector3.Zero);
        Celebrate();
    }

    /// <summary>
    /// Only the two waiting statuses show a time; in the others the node is not read.
    /// </summary>
    private void RefreshTimer(TimerCountdownNode node)
    {
        if (Logic.status[index] == PartialBallStatus.Collected)
            earing_time_tip.Text = TimeTools.Time2HMS(node.countdown);
        else if (Logic.status[index] == PartialBallStatus.Installing)
            installing_time_tip.Text = "或者等待" + TimeTools.Time2HMS(node.countdown);
    }

    /// <summary>
    /// The timer reports other countdowns too, so both handlers filter by type and by page.
    /// </summary>
    private bool IsShown(TimerCountdownNode node) => node is TimerCountdownNode_PartialBall ball && ball.Id == index;

    private void OnCountdownBeginOrEnd(string key, TimerCountdownNode node)
    {
        if (IsShown(node))
            SwitchPage(index);
    }

    private void OnCountdownStep(string key, TimerCountdownNode node)
    {
        if (IsShown(node) && node.IsRunning)
            RefreshTimer(node);
    }
}
