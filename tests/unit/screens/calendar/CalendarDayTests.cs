/// <summary>
/// Builds single days of the calendar and checks what a player reads on them: the strip that
/// invites to play, the label with the date, and the size that marks today. ShowDay makes each day
/// from a status and a zero-based month, and the helpers below it search the shown pieces by sprite
/// or type.
/// </summary>
public class CalendarDayTests : GamePieceTest
{
    /// <summary>
    /// Today is the one status here that plays without a video, so it alone has the green strip and
    /// the plain icon.
    /// </summary>
    [Theory]
    [InlineData(DayStatus.Missed, "Play", "Video")]
    [InlineData(DayStatus.Failed, "Play", "Video")]
    [InlineData(DayStatus.Won, "Play", "Video")]
    [InlineData(DayStatus.Today, "Play", "Play")]
    public void EachDayThatPlaysSaysOnItsStripWhetherAVideoComesFirst(int status, string words, string icon)
    {
        UICalendarLoopViewItem day = ShowDay(status);

        Image strip = ShownStrip(day);
        Assert.Equal(status == DayStatus.Today ? Palette.Green.Tag : Palette.Orange.Tag, strip.Sprite);
        Assert.Contains(Kit.Art(icon), Shown<Image>(strip.Owner).Select(image => image.Sprite));
        // The coins that the level pays are never written on the strip, where they would read as its price.
        Assert.Equal([words], Shown<Label>(strip.Owner).Select(label => label.Text));
    }

    [Fact]
    public void TheLongestDayLabelStaysLegible()
    {
        // Month 11 is December, counted from zero, and its name with a two-digit day makes the
        // long text that the label has to shrink to fit.
        UICalendarLoopViewItem day = ShowDay(DayStatus.Missed, "{0} 十二月", month: 11, number: 31);

        Label label = day.index.Owner.Get<Label>()!;
        Assert.Equal("31 十二月", label.Text);
        Assert.InRange(label.ShownFontSize, 30, 100);
    }

    [Theory]
    [InlineData(DayStatus.Today)]
    [InlineData(DayStatus.Won)]
    public void TodayStandsLargerThanTheDaysAroundItPlayedOrNot(int status)
    {
        (int month, int day) = (TimeTools.Month - 1, TimeTools.Day);
        // The date matches the clock's in both rows while the status differs, so the size must
        // come from the date: a day already won is still today.
        UICalendarLoopViewItem today = ShowDay(status, month: month, number: day);
        // The neighbour is the day before, or the 2nd when today is the 1st, which keeps it within
        // the same month.
        UICalendarLoopViewItem other = ShowDay(DayStatus.Missed, month: month, number: day == 1 ? 2 : day - 1);

        Assert.True(today.face.Owner.Transform.LocalScale.X > other.face.Owner.Transform.LocalScale.X);
    }

    private UICalendarLoopViewItem ShowDay(int status, string format = "{0} 三月", int month = 2, int number = 15)
    {
        UICalendarLoopViewItem day = Show<UICalendarLoopViewItem>(UICalendarLoopViewItem.Build);
        // The date goes in twice: the number as it is read, from 1, and merged with the month as
        // an index from 0. The 15th of March becomes 2 and 14.
        day.SetInfo(100, status, number, FrameworkTools.MergeInt(month, number - 1), Kit.Art("Star"), format);
        RunFrames();
        return day;
    }

    /// <summary>
    /// Finds the strip by its sprite, which must be the tag of one of the palette's tones.
    /// Assert.Single makes a day with no strip, or with two, fail here.
    /// </summary>
    private static Image ShownStrip(UICalendarLoopViewItem day) =>
        Assert.Single(
            Shown<Image>(day.Owner),
            image => image.Sprite is { } sprite && Palette.Tones.Any(tone => tone.Tag == sprite)
        );

    private static IEnumerable<T> Shown<T>(SceneObject root)
        where T : Component => root.FindAllBelow<T>();
}
