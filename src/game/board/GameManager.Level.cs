// Setting a level up on its ground, and clearing it away.
public partial class GameManager
{
    /// <summary>Takes the level that is laid out under the level root.</summary>
    public void Init()
    {
        allGroups = levelConfig.FindAllBelow<MoveGroup>();
        allObstacles = levelConfig.FindAllBelow<ObstacleBase>();
        for (int i = 0; i < GroupCount; i++)
        {
            allGroups[i].Init(this, i);
            allGroups[i].RebuildGroup();
            allGroups[i].ConfigSplineRender();
        }
        InitObstacles();
        MoveCount = levelConfig.MoveCount;
        levelConfig.Apply(Camera.Main!);
    }

    /// <summary>The ground skin that a level of this kind is dressed in: the land's own, or the player's choice.</summary>
    public static int GroundSkinId(LevelType type) =>
        type == LevelType.Country
            ? GlobalSetting.Get<SettingNode_CountryLevel>().GetCurrentSkinId()
            : GlobalSetting.PlayerSetting.SkinId;

    /// <summary>Builds the level of <see cref="levelData"/>.</summary>
    public void BuildSpline()
    {
        levelConfig.BuildSpline(levelData, this);
        MoveCount = levelConfig.MoveCount;
        for (int i = 0; i < GroupCount; i++)
            allGroups[i].Init(this, i);
        InitObstacles();
        skinMaterial.SetSkin(this, GroundSkinId(LevelSetting.Type));
        guideLayer.OnBuild(this);
        propManager.OnSplineBuild();
        RvTouchHelper.I.IsAcitve = true;
    }

    public void RemoveLevel()
    {
        propManager.CancelProps();
        foreach (MoveGroup group in allGroups)
        {
            propManager.OnMoveGroupReset(group, true);
            group.Recycle();
        }
        foreach (ObstacleBase obstacle in allObstacles)
        {
            obstacle.manager = null;
            obstacle.Recycle();
        }
        allGroups.Clear();
        allObstacles.Clear();
        PartialBall = PauseTimes = OpenBarriers = UnlockPedestrian = PushButton = MoveBack = 0;
        isGodelPopUp = LevelLock = false;
    }

    public void SwitchGround(LevelType type)
    {
        switch (type)
        {
            case LevelType.Mutistory:
                // One countdown runs through all the floors, so it is set only as the climb begins.
                if (!GroundMutistory.IsAcitve)
                    gamePlay.timeCountdown.SetInfo(DataTables.I.Get<Level>().MutistoryConfig.timer);
                PlayOn(GroundMutistory);
                break;
            case LevelType.Country:
                PlayOn(GroundCountry);
                ((LevelGround_Country)GroundCountry).Switch(GlobalSetting.Get<SettingNode_CountryLevel>().CountryId);
                break;
            default:
                GroundMutistory.Owner.Active = GroundCountry.Owner.Active = false;
                PlayOn(GroundNormal);
                break;
        }
    }

    private void PlayOn(LevelGround ground)
    {
        GroundNormal.Owner.Active = ground == GroundNormal;
        ground.Owner.Active = true;
        levelConfig = ground.levelConfig;
        skinMaterial = ground.SkinMaterial;
    }

    private void InitObstacles()
    {
        foreach (ObstacleBase obstacle in allObstacles)
            obstacle.Init(this);
    }
}
