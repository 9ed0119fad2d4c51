public partial class UIGameWin
{
    /// <summary>By <see cref="LevelTask"/> kind.</summary>
    private static readonly string[] TaskIcons =
    [
        "Balls",
        "Flag",
        "Unlock",
        "Profile",
        "Coins",
        "Hand",
        "Replay",
        "Boss",
        "Map",
        "Trials",
        "Drone",
        "Phase",
        "Calendar",
        "Trophy",
    ];

    [Template("UI/UIGameWin")]
    private static SceneObject Build() => Celebration<UIGameWin>(Palette.Violet, screen => screen.Content());

    /// <summary>
    /// Builds the parts for all kinds of level at once and leaves it to the layouts to choose which
    /// show. The fields bound here are therefore set whichever level was won, and OnOpen can fill
    /// the multiplier or the task without asking which layout is on.
    /// </summary>
    private SceneObject Content()
    {
        SceneObject Title(string text, Tone tone) => ResultKit.CelebrationRibbon(Kit.Text(text, 84), tone);
        SceneObject Party(float width) => ResultKit.Hero("Party", width, Palette.Gold.Light);
        SceneObject Emblem(string icon) => Kit.Showcase(Kit.Icon(icon, 320), Palette.Gold.Light);

        SceneObject cleared = Title("Level clear!", Palette.Red);
        SceneObject challenge = Title("Challenge won!", Palette.Orange);
        SceneObject daily = Title("Day complete!", Palette.Teal);
        (SceneObject party, SceneObject smallParty) = (Party(820), Party(540));
        (SceneObject medal, SceneObject calendar) = (Emblem("Trials"), Emblem("Calendar"));
        SceneObject parts = Kit.Text(out levelInfo, size: 46).Colored(Palette.Teal.Light).Pin(Align.Right, -280);
        // The label gets a layer of its own because two rules hide it: OnOpen switches the label
        // off when no parts were picked up, and the layouts leave the layer out for challenge and
        // calendar levels. On a single object one rule would undo the other.
        SceneObject partsOfNormalLevel = Kit.Layer(parts);
        SceneObject coins = Kit.Box(380, 130, ResultKit.Winnings(out moneyReward), partsOfNormalLevel);
        SceneObject task = TaskPanel();
        SceneObject multiplier = Multiplier();
        // Calls the same OnNoThanks as the multiplier's take button, so layouts without the
        // multiplier still have a way out.
        SceneObject next = Kit.Box(600, 260, Kit.Button("Next", Palette.Green, OnNoThanks, "Play", 600, 190).Pulsing());

        // The coins stand in none of the layout lists, as they belong to all of them. Calendar is
        // switched on at build time because OnOpen picks a layout only for normal and challenge
        // levels.
        return Kit.Column(
                16,
                cleared,
                challenge,
                daily,
                party,
                smallParty,
                medal,
                calendar,
                coins,
                task,
                multiplier,
                next
            )
            // One per Layout, in its order.
            .Layouts(
                out layout,
                [cleared, smallParty, partsOfNormalLevel, task, multiplier],
                [cleared, party, partsOfNormalLevel, next],
                [cleared, party, partsOfNormalLevel, task, next],
                [challenge, medal, multiplier],
                [daily, calendar, multiplier]
            )
            .Set<UILayout>(layouts => layouts.SwitchLayout((int)Layout.Calendar));
    }

    /// <summary>
    /// Two rows share the card: the heading, which stays during a wait, and the progress row, which
    /// is hidden then.
    /// </summary>
    private SceneObject TaskPanel()
    {
        SceneObject heading = Kit.Row(
                18,
                Kit.StatusPicture(out taskIco, 84, 84, [.. TaskIcons.Select(Kit.Art)]),
                Kit.Text(out taskTitle, size: 48).Ink().Width(580).Aligned(Align.Left)
            )
            .At(0, 0);
        // At 0 the heading sits at a height of 54, above the progress row. At 1 it drops to 8,
        // near the card's middle, because the row below it is hidden.
        taskIcoTrans = heading.LerpSlide(new Vector2(-108, 54), new Vector2(-108, 8));

        SceneObject progress = Kit.Row(
                18,
                Kit.Bar(out taskProgress, Palette.Green, 490, 64).Holding(Kit.Text(out taskProgressText, size: 40)),
                Kit.Amount("Coin", out taskMoney, 48).Ink().Width(174)
            )
            .At(-108, -36);
        // The graphics are collected once, here, so the row must be complete by now. One added to
        // it later would stay visible during a wait.
        isShowTask = progress.Add(
            new GraphicObjectToggle { graphicObjects = [.. progress.FindAllBelow<Graphic>(true)] }
        );

        // Kept out of the toggled row, since PassTask can also cut a wait short and the button has
        // to remain for that.
        SceneObject skip = Kit.IconButton("Video", Palette.Orange, OnTaskPass, "Skip", 140).Pin(Align.Right, 44, 12);
        return Kit.Card(Palette.Cream, 980, 236, heading, progress, skip).PoppingIn(0.05f);
    }
}
