/// <summary>The tutorial of the first normal levels: a hand points at the one group that may be tapped next.</summary>
public partial class GameGuideLayer : UIBase
{
    private const int LastGuidedLevel = 1;
    private const float FadeSeconds = 0.35f;

    public bool isGuide = true;
    public _GuideData[] guideData = [];
    public int StepId;
    public Animator hand = null!;
    public CanvasGroup HandGroup = null!;
    public CanvasGroup guideLayer = null!;
    public GameManager manager = null!;
    public Camera? _camera;

    private Tween? handFade;
    private Tween? layerFade;
    private MoveGroup? pointedAt;

    private static int LevelId => LevelSetting.GetLevelId(LevelType.Normal);

    public bool Check() => isGuide = LevelId <= LastGuidedLevel && LevelSetting.Type == LevelType.Normal;

    public void OnBuild(GameManager manager)
    {
        StepId = 0;
        pointedAt = null;
        layerFade?.Stop();
        isGuide = !manager.autoInit && Check() && FitSteps(manager);
        guideLayer.Alpha = isGuide ? 1 : 0;
        if (!isGuide)
            return;
        this.manager = manager;
        foreach (MoveGroup group in manager.allGroups)
            group.ColliderLayer = BoardLayers.Untappable;
        ShowId(0, manager.allGroups[0]);
    }

    /// <summary>Shows a step, and locks the group that has just run.</summary>
    public void ShowId(int id, MoveGroup group)
    {
        group.ColliderLayer = BoardLayers.Untappable;
        if (id >= guideData.Length)
        {
            GuideOver();
            return;
        }
        pointedAt = manager.allGroups[guideData[id].GroupId];
        pointedAt.ColliderLayer = GameDefine.PeekLayer;
        handFade?.Stop();
        hand.Enabled = true;
        HandGroup.Alpha = 1;
        PlaceHand();
    }

    public void OnPeek(MoveGroup group)
    {
        if (!isGuide)
            return;
        pointedAt = null;
        handFade?.Stop();
        handFade = FadeOut(HandGroup).OnFinish(() => hand.Enabled = false);
    }

    public void OnMoveEnd(MoveGroup group)
    {
        if (isGuide)
            ShowId(++StepId, group);
    }

    public void GuideOver() => layerFade = FadeOut(guideLayer);

    /// <summary>
    /// Takes the level's steps. Steps that are missing, or none, or that point at a group the level lacks would leave
    /// no group to tap, so such a level is played without the hand.
    /// </summary>
    private bool FitSteps(GameManager manager)
    {
        if (DataTables.I.GetArrayByPath<_GuideData>($"Guide/Level{LevelId}") is not { Length: > 0 } steps)
            return false;
        guideData = steps;
        return steps.All(step => step is not null && step.GroupId >= 0 && step.GroupId < manager.GroupCount);
    }

    protected override void Started() => _camera = Camera.Main;

    // The window may be resized while the hand waits.
    protected override void LateFrame() => PlaceHand();

    private void PlaceHand()
    {
        if (pointedAt is null || _camera is null)
            return;
        Vector3 onScreen = _camera.WorldToScreen(pointedAt.controllers[0].Transform.Position);
        HandGroup.Transform.LocalPosition = Owner.Rect.ScreenToLocal(onScreen.XY).XY0;
    }

    private Tween FadeOut(CanvasGroup group) =>
        Tween.To(Owner, () => group.Alpha, alpha => group.Alpha = alpha, 0, FadeSeconds);
}
