public partial class TowerResultScreen
{
    /// <summary>The tower, beside the floor that was being played and the one cleared below it.</summary>
    protected SceneObject Climb() =>
        Kit.Row(
            30,
            ResultKit.Hero("Tower", 320, Palette.Blue.Light),
            Kit.Column(
                10,
                Floor(Palette.Gold, "Pin", out level).PoppingIn(0.3f),
                Floor(Palette.Green, "Check", out passLastLevel).PoppingIn(0.15f)
            )
        );

    /// <summary>The button that ends the run with its coins.</summary>
    protected SceneObject CashOut(Action onClick) => ResultKit.TakeButton(onClick, out rewardCount);

    private static SceneObject Floor(Tone tone, string icon, out RvTextNumber number) =>
        Kit.ListRow(tone, 380, 136, Kit.Icon(icon, 68), Kit.Number(out number, 54, "Floor {0}").Grow());
}
