/*
 * Builds the last day's card, 808 wide to match a grid row of ordinary cards (3 * 260 + 2 * 14),
 * while BuildCard lays the cover and the tick over the content given here.
 */
using static Kit;

/// <summary>The last day of the sign-in, on a wide card.</summary>
public class UIDailySign_Item_Big : SignInCard
{
    public static SceneObject Build() =>
        Widget<UIDailySign_Item_Big>(item =>
            item.BuildCard(
                Palette.Pink,
                808,
                290,
                Rays(270, Color.White).At(0, 8),
                Icon("ChestGoldOpen", 210).At(0, 10).Floating(6),
                Text(out item.title, size: 58).Named("Title").AtMost(230).At(-260, 8),
                Amount("Coin", out item.price, 66).At(258, 8)
            )
        );
}
