/// <summary>The pieces of the home screen, each on its own.</summary>
public class HomePieceTests : GamePieceTest
{
    /// <summary>
    /// The second number is the badge's place in the list, not its level: level 43 is lit on item
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(43, 10)]
    public void TheRoadLightsOnlyTheCurrentLevel(int level, int item)
    {
        ReachLevel(level);
        var road = Show<UIGamePlay_B_LevelView>(() => UIGamePlay_B_LevelView.Build(out _));
        road.RefreshData();
        road.MoveToCurrent(0.5f);
        // A level change cuts the move short; the road must not stay frozen.
        road.RefreshData();
        RunFrames();

        UIGamePlay_B_LevelItem lit = road
            .mLoopView.ShownItems.Cast<UIGamePlay_B_LevelItem>()
            .Single(badge => badge.Effect_Light.Active);
        // Updates being true shows that the cut-short move has handed the list back to its normal
        // running.
        Assert.Equal((level, item, true), (lit.Level, lit.Index, road.mLoopView.Updates));
    }

    /// <summary>
    /// A multiple of 1 hides the dial. The pointer stands at 80 degrees for 2 and for 5 alike, and
    /// at -40 for 6.
    /// </summary>
    [Theory]
    [InlineData(1, false, 80)]
    [InlineData(2, true, 80)]
    [InlineData(6, true, -40)]
    [InlineData(5, true, 80)]
    public void TheDialPointsAtTheMultiple(int multiple, bool shows, float degrees)
    {
        var face = Show<UIStatusImage>(() => Kit.StatusPicture(out _, 10, 10, Palette.Green.Button));
        var dial = Show<UIGamePlay_Multiple>(() => UIGamePlay_Multiple.Build(out _, face));
        // Setting 8 first makes the tested multiple replace an earlier one, so a dial that kept
        // its old state would be caught.
        dial.SetMultiple(8, 0, 0);
        dial.SetMultiple(multiple, 0, 0);

        Assert.Equal(shows, dial.Owner.Active);
        AssertNear(Quaternion.FromEuler(0, 0, degrees).Rotate(Vector3.UnitY), dial.Pointer.Up);
    }

    /// <summary>
    /// Hours appear only past a full hour: 3725 seconds are 1 hour, 2 minutes and 5 seconds, but
    /// exactly 3600 still reads as 60 minutes.
    /// </summary>
    [Theory]
    [InlineData(3725, "01h 02m 05s")]
    [InlineData(3600, "60m 00s")]
    [InlineData(125, "02m 05s")]
    public void TheBoostTellsItsTime(int seconds, string text)
    {
        ReachLevel(30);
        // The record holds the moment at which the boost ends, so the time left is that stamp
        // minus the present.
        Record<SettingNode_Rank>().TrophyMultipleTimeStamp = TimeTools.TimeStampSnd() + seconds;
        var boost = Show<UIGamePlayB_MutipleBuff>(() => UIGamePlayB_MutipleBuff.Build(out _));
        boost.Check();
        Assert.Equal(text, boost.TimerCountDown.Text);
    }

    [Fact]
    public void ADropMenuTakesNoOrdersWhileItMoves()
    {
        var menu = Show<UIGamePlay_DropButton>(() =>
        {
            // The menu is assembled by hand from a touchable box and its own animation group, so
            // the test needs no home screen around it.
            SceneObject box = Kit.Box(200, 200).Touchable();
            return box.With(new UIGamePlay_DropButton { ani = box.LerpGroup() });
        });
        menu.Show();
        // This comes while the menu is still opening and must be dropped: half a second later it
        // is fully open.
        menu.Hide();
        RunSeconds(0.5f);
        Assert.Equal((1, true), (menu.ani.Interpolation, menu.Owner.Active));

        // The same wish is accepted once the movement is over, and the menu is switched off when
        // it has closed.
        Tap(menu.Transform.Position.XY);
        RunSeconds(0.5f);
        Assert.Equal((0, false), (menu.ani.Interpolation, menu.Owner.Active));
    }
}
