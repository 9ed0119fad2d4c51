/// <summary>A floor of a multi-storey run was lost: the player goes on after a video, or takes the run's coins.</summary>
public partial class UIMutistory_Fail : TowerResultScreen
{
    public void OnPlay() => AnswerAfterVideo("KeepPlaying_Mutistory", () => CloseWith(GameCmd.KeepPlaying));

    public void OnMoney() => Answer(() => EndRun(rewardCount.number));
}
