/// <summary>What the player owns and wears: the three kinds of skin, the two props, and the standing privileges.</summary>
public class SettingNode_PlayerSetting : GlobalSettingNode
{
    /// <summary>The selected ground, a row of the <see cref="SkinAsset"/> table.</summary>
    public int SkinId = -1;

    /// <summary>The selected ball set, a row of <see cref="Ball.BallGroup"/>.</summary>
    public int SkinBallId = -1;

    /// <summary>The selected trail, a row of <see cref="Ball.BallEffect"/>; -1 for none.</summary>
    public int BallTailId = -1;

    /// <summary>Floors won in the current multi-storey run. Not saved.</summary>
    public int Multistory_Pass;

    // By skin id: 1 when owned.
    public int[] SkinStatus = [];
    public int[] SkinBallStatus = [];
    public int[] BallTailStatus = [];

    public int PlayerProp_UAV = 2;
    public int PlayerProp_Phase = 2;
    public bool isRemoveAds;
    public bool isPowerUnlimit;
    public bool isTicketUnlimit;

    /// <summary>The real time, since start-up, of the last offer of a free prop.</summary>
    public float PropRewardTimeStamp;

    /// <summary>The least seconds between two such offers.</summary>
    public float PropRewardTimeCd;

    public override void Read()
    {
        var config = DataTables.I.Get<GameConfig>();
        var balls = DataTables.I.Get<Ball>();
        SkinStatus = LoadArray(nameof(SkinStatus), DataTables.I.GetArray<SkinAsset>().Length, max: 1);
        SkinBallStatus = LoadArray(nameof(SkinBallStatus), balls.BallGroup.Length, max: 1);
        BallTailStatus = LoadArray(nameof(BallTailStatus), balls.BallEffect.Length, max: 1);
        SkinId = LoadSelection(nameof(SkinId), SkinStatus, config.default_ground_id);
        SkinBallId = LoadSelection(nameof(SkinBallId), SkinBallStatus, config.default_ball_id);
        BallTailId = LoadSelection(nameof(BallTailId), BallTailStatus, config.default_tail_id);
        PlayerProp_UAV = LoadInRange(nameof(PlayerProp_UAV), config.prop_uav_count);
        PlayerProp_Phase = LoadInRange(nameof(PlayerProp_Phase), config.prop_phase_count);
        isRemoveAds = Load(nameof(isRemoveAds), false);
        isPowerUnlimit = Load(nameof(isPowerUnlimit), false);
        isTicketUnlimit = Load(nameof(isTicketUnlimit), false);
        PropRewardTimeCd = config.prop_reward_cd;
    }

    public override void Save()
    {
        Write(nameof(SkinId), SkinId);
        Write(nameof(SkinBallId), SkinBallId);
        Write(nameof(BallTailId), BallTailId);
        Write(nameof(SkinStatus), SkinStatus);
        Write(nameof(SkinBallStatus), SkinBallStatus);
        Write(nameof(BallTailStatus), BallTailStatus);
        Write(nameof(PlayerProp_UAV), PlayerProp_UAV);
        Write(nameof(PlayerProp_Phase), PlayerProp_Phase);
        Write(nameof(isRemoveAds), isRemoveAds);
        Write(nameof(isPowerUnlimit), isPowerUnlimit);
        Write(nameof(isTicketUnlimit), isTicketUnlimit);
        base.Save();
    }

    /// <summary>The owned flags of a kind of skin, given as a <see cref="PropItemID"/>; null for any other item.</summary>
    public int[]? GetOwnedFlags(int type) =>
        (PropItemID)type switch
        {
            PropItemID.Ball => SkinBallStatus,
            PropItemID.Skin => SkinStatus,
            PropItemID.Tail => BallTailStatus,
            _ => null,
        };

    /// <summary>Whether a skin is not owned yet. A negative id, which is "no trail", is never locked.</summary>
    public bool IsLock(int id, int type) => id >= 0 && GetOwnedFlags(type)?[id] == 0;

    public int GetPropCount(int id) =>
        (PropItemID)id switch
        {
            PropItemID.Prop_UAV => PlayerProp_UAV,
            PropItemID.Prop_Phase => PlayerProp_Phase,
            _ => 0,
        };

    /// <summary>Spends drones or phases, if so many are held.</summary>
    public bool UseProp(int id, int v)
    {
        if ((PropItemID)id is not (PropItemID.Prop_UAV or PropItemID.Prop_Phase) || GetPropCount(id) < v)
            return false;
        AddProp(id, -v);
        return true;
    }

    /// <summary>Adds coins, drones or phases, and saves them.</summary>
    public void AddProp(int id, int v)
    {
        switch ((PropItemID)id)
        {
            case PropItemID.Money:
                GameHelper.AddMoney(v, isSave: true);
                break;
            case PropItemID.Prop_UAV:
                PlayerProp_UAV += v;
                Save();
                break;
            case PropItemID.Prop_Phase:
                PlayerProp_Phase += v;
                Save();
                break;
        }
    }

    /// <summary>Has the prop bar offer a prop for an ad, if one is ready and the last offer is long enough ago.</summary>
    public void PopUpPropReward()
    {
        if (!TarnAdHelper.IsRewardVideo() || Clock.RealTime - PropRewardTimeStamp < PropRewardTimeCd)
            return;
        PropRewardTimeStamp = Clock.RealTime;
        int seconds = DataTables.I.Get<GameConfig>().prop_reward_timer_max;
        TarnNotifyMsgHelper.Send_GameCmd_Float(GameCmd.PopUpPropReward, seconds);
    }

    int LoadSelection(string field, int[] owned, int firstSkin)
    {
        int id = LoadInRange(field, fallback: -1, min: -1, max: owned.Length - 1);

        // A new player's skin stays theirs even if the owned flags were lost.
        if (firstSkin >= 0)
            owned[firstSkin] = 1;
        return id >= 0 ? id : Math.Max(firstSkin, -1);
    }
}
