/// <summary>A locked feature's page looks the same whichever screen shows it.</summary>
public class LockedPageTests : GamePieceTest
{
    // The race and the tasks are dialogs over a dim, which their locked page covers whole: the banner below every
    // screen darkens by the dims on show, and must stay as bright as under the league's locked page.
    [Theory]
    [InlineData("race", 3, 0f)]
    [InlineData("race", 30, 1f)]
    [InlineData("tasks", 3, 0f)]
    [InlineData("tasks", 30, 1f)]
    public void AScreenShowingItsLockedPageShowsNoneOfItsDim(string feature, int levelsWon, float dim)
    {
        LevelSetting.SetLevelId(LevelType.Normal, levelsWon);
        UIRoot screen = feature == "race" ? Open<UILevelRace>() : Open<UIDailyTask>();
        RunSeconds(1);

        Assert.Equal(dim == 0, screen.FindBelow<LockedFeature>(includeInactive: true)!.Owner.IsActiveInScene);
        Assert.Equal(dim, Dimming.Shown, 0.01f);
    }

    T Open<T>()
        where T : UIRoot
    {
        T? opened = null;
        UIManager.instance.OpenUI<T>(_callback: screen => opened = (T)screen);
        RunUntil(() => opened is not null);
        return opened!;
    }
}
