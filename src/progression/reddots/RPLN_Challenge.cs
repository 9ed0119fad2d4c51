/// <summary>The challenge list's dot: the player can pay for the first challenge that is unlocked and untried.</summary>
public class RPLN_Challenge : RedPointLogicNode
{
    /// <summary>That challenge's price; the largest int when there is none.</summary>
    public int MinMoney = int.MaxValue;

    public override void OnInit() =>
        Watch(RP_SendId.Challenge, counters: 1, RP_ChangeId.Money, RP_ChangeId.ChallengeStatus);

    public override void OnChange(RP_ChangeId changeId, bool isSend)
    {
        if (changeId == RP_ChangeId.ChallengeStatus)
        {
            var challenges = GlobalSetting.Get<SettingNode_Challenge>();
            int first = Array.IndexOf(challenges.TaskStatus, ChallengeStatus.Unlocked);
            MinMoney = first < 0 ? int.MaxValue : challenges.GetConfig(first).price;
        }
        SetCounter(0, GameDefine.money >= MinMoney);
        Publish(isSend);
    }
}
