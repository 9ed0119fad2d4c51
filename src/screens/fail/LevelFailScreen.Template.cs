public partial class LevelFailScreen
{
    protected static SceneObject CrashPicture(float width) => ResultKit.Hero("Crash", width, Palette.Red.Light);

    protected static SceneObject StrandedPicture(float width) => ResultKit.Hero("Stranded", width, Palette.Blue.Light);

    protected SceneObject KeepPlayingButton() => Kit.AdButton("Keep playing", OnKeepPlaying, 640, 170).Pulsing(0.03f);

    protected SceneObject AddMovesButton() =>
        Kit.AdButton(OnAddMoves, 640, 170, Kit.Number(out moves, 70, "+{0} moves")).Named("Add moves").Pulsing(0.03f);

    /// <summary>Hangs the way out below the card, so that the card is whole while it is not there yet.</summary>
    protected SceneObject Belated(SceneObject giveUp)
    {
        btnClose = giveUp.LerpRectScale(0, 1).Eased(Ease.OutBack);
        return Kit.Box(520, 150, giveUp.Scaled(0)).Pin(Align.Bottom, 0, -180);
    }
}
