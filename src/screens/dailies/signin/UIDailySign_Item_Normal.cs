/*
 * Builds an ordinary day's card around the icon its caller picks, with the label named "Title"
 * because Reset looks it up by that name.
 */
using static Kit;

/// <summary>An ordinary day of the sign-in.</summary>
public class UIDailySign_Item_Normal : SignInCard
{
    public static SceneObject Build(string icon) =>
        Widget<UIDailySign_Item_Normal>(item =>
            item.BuildCard(
                Palette.Blue,
                260,
                310,
                Glow(230, Color.White.WithAlpha(0.7f)).At(0, 6),
                Text(out item.title, size: 40).Named("Title").AtMost(220).Pin(Align.Top, 0, 18),
                Icon(icon, 140).At(0, 8),
                Number(out item.price, 54).Pin(Align.Bottom, 0, 28)
            )
        );
}
