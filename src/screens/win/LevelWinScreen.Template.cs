public partial class LevelWinScreen
{
    /// <summary>A whole page under confetti, with its content in a column and the coin bar in its corner.</summary>
    protected static SceneObject Celebration<T>(Tone tone, Func<T, SceneObject> column)
        where T : LevelWinScreen, new() =>
        Kit.Screen<T>(
            Kit.Backdrop(tone.Page),
            screen => [column(screen).At(0, 10), Kit.CornerCoins(out screen.moneyBar), Kit.Confetti()]
        );

    /// <summary>The multiplier bar, and the way past it.</summary>
    protected SceneObject Multiplier() =>
        Kit.Column(
            10,
            UIMoneyMuti.Build(out moneyMuti, OnMutiReward),
            ResultKit.TakeButton(OnNoThanks, out btnMoneyReward)
        );
}
