public partial class UILevelRace_End
{
    /// <summary>
    /// Both stages are built at once, with End hidden, and RevealPrize swaps them. The rank
    /// pictures follow the order of Medals because OnOpen passes PlayerRank as their index, 0 being
    /// gold.
    /// </summary>
    [Template("UI/UILevelRace_End")]
    private static SceneObject Build() =>
        Kit.Screen<UILevelRace_End>(
            Kit.Backdrop(Palette.Teal.Page),
            screen =>
                [
                    Kit.Ribbon(Kit.Text(out screen.Text_Title, "Race finished!", 76), Palette.Pink).At(0, 720),
                    Kit.StatusPicture(out screen.Rank, 300, 300, [.. UILevelRace_Item.Medals.Select(Kit.Art)])
                        .At(0, 470)
                        .PoppingIn(0.15f),
                    screen.ShutChest().Bind(out screen.First),
                    screen.Prizes().Bind(out screen.End).Hidden(),
                ]
        );

    /// <summary>
    /// The Open button is not the only way on: a press reported to OnTouchEvent runs RevealPrize
    /// too.
    /// </summary>
    private SceneObject ShutChest() =>
        Kit.Layer(
            Kit.Showcase(Kit.Icon("ChestGold", 440), Palette.Gold.Light).At(0, 0).PoppingIn(0.3f),
            Kit.Text("You made the podium!", 64).At(0, -380),
            Kit.Button("Open", Palette.Gold, RevealPrize, "Gift").At(0, -640).Pulsing()
        );

    /// <summary>
    /// The amount labels exist even while this layer is hidden, which lets OnOpen fill them before
    /// the chest is opened.
    /// </summary>
    private SceneObject Prizes() =>
        Kit.Layer(
            Kit.Showcase(Kit.Icon("ChestGoldOpen", 440), Palette.Gold.Light).At(0, 0),
            ResultKit.Prizes(out Text_Money, out Text_Prop).At(0, -390).PoppingIn(),
            Kit.Button("Collect", Palette.Green, OnClick, "Check").Named("CollectPrize").At(0, -640).PoppingIn(0.3f),
            Kit.Confetti()
        );
}
