/// <summary>The controller takes one end for each level, however many the board and the buttons post.</summary>
public class LevelEndTests : GameDataTest
{
    /// <summary>
    /// Each row gives a reason, the commands in posting order and the ends to be noted. An end
    /// before GameStart counts for nothing, and a new GameStart allows one more.
    /// </summary>
    [Theory]
    [InlineData("a hit during the winning roll", "GameStart GameWin GameOver", "win")]
    [InlineData("a win after the level is lost", "GameStart GameOver GameWin", "fail")]
    [InlineData("the skip button after the board's win", "GameStart GameWin GameWin", "win")]
    [InlineData("two crashes in one frame", "GameStart GameOver GameOver", "fail")]
    [InlineData("an end before the first tap", "GameOver GameWin", "")]
    [InlineData("each of two levels", "GameStart GameWin GameOver GameStart GameOver GameWin", "win fail")]
    public void ALevelEndsOnceWhateverFollowsItsFirstEnd(string _, string posted, string ends)
    {
        Controller controller = new SceneObject("Controller").Add<Controller>();
        RunFrames();

        // No frame runs between the posts, so the rule has to hold within a single frame.
        foreach (string command in posted.Split(' '))
            TarnNotifyMsgHelper.Send_GameCmd_String(command, StringDefine.GameOver_Hit);

        Assert.Equal(ends, string.Join(' ', controller.Ends));
    }

    /// <summary>The base controller's own dispatch, with each end only noted.</summary>
    sealed class Controller : GameControllerBase
    {
        /// <summary>
        /// The overrides do nothing but record, so the list shows how often the base class let an
        /// end through.
        /// </summary>
        public readonly List<string> Ends = [];

        public override void OnGameWin() => Ends.Add("win");

        public override void OnGameFail() => Ends.Add("fail");
    }
}
