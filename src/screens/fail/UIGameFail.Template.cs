public partial class UIGameFail
{
    [Template("UI/UIGameFail")]
    private static SceneObject Build() => Kit.Dialog<UIGameFail>("Oh no!", Palette.Red, screen => screen.Content());

    /// <summary>
    /// An instance method, since the inherited button helpers bind moves and btnClose on this very
    /// screen.
    /// </summary>
    private SceneObject[] Content()
    {
        (SceneObject crash, SceneObject stranded) = (CrashPicture(660), StrandedPicture(660));
        SceneObject teary = ResultKit.Hero("Teary", 660, Palette.Blue.Light);
        (SceneObject keepPlaying, SceneObject addMoves) = (KeepPlayingButton(), AddMovesButton());
        SceneObject retry = Kit.Button("Try again", Palette.Green, OnReplay, "Replay", 600, 170).Pulsing();
        // The wordings follow the GiveUp enum: 0 for a normal level, 1 for any other. Both call
        // OnReplay, so only the look differs.
        SceneObject giveUp = Belated(
            Kit.OneOf(
                out giveUpWording,
                520,
                150,
                Kit.Button("Try again", Palette.Blue, OnReplay, "Replay", 480, 140),
                Kit.Button("Give up", Palette.Blue, OnReplay, "Exit", 480, 140)
            )
        );
        bossTip = ResultKit.Note(Kit.Icon("Boss", 88), Kit.Text("Give up, and the boss escapes!", 40)).Hidden();

        // The three lists follow the Layout enum: Hit, MoveOut, Beginner. The give-up button is
        // listed though it hangs outside this column, so that the beginner layout, which has its
        // own retry, goes without it. Title and bossTip are in no list; OnOpen sets them
        // separately.
        SceneObject card = Kit.Column(
                32,
                crash,
                stranded,
                teary,
                Kit.Paragraph("Crash!\nSomething was in the way.", 54).Bind(out title),
                bossTip,
                keepPlaying,
                addMoves,
                retry
            )
            .Layouts(out layout, [crash, keepPlaying, giveUp], [stranded, addMoves, giveUp], [teary, retry]);
        return [card, giveUp];
    }
}
