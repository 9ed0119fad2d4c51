/// <summary>Tells of a newly unlocked challenge, and leads to the list where it is played.</summary>
public partial class UIChallengeLevel_Ready : UIAnimationRoot
{
    public bool isGoChallenge;

    public void OnPlay()
    {
        Close();
        isGoChallenge = true;
    }

    public void OnNo() => Close();

    public override void OnCloseAnimationEnd()
    {
        base.OnCloseAnimationEnd();
        if (isGoChallenge)
            UIManager.instance.OpenUI<UIChallenge_List>();
    }
}
