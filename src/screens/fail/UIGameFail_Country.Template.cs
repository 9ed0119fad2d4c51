public partial class UIGameFail_Country
{
    [Template("UI/UIGameFail_Country")]
    private static SceneObject Build() =>
        Kit.Dialog<UIGameFail_Country>(
            "Oh no!",
            Palette.Red,
            screen =>
            {
                // Each reason gets a column of its own, so a layout below needs to name just one
                // object.
                SceneObject hit = Kit.Column(
                    CrashPicture(480),
                    Kit.Paragraph("Something was in the way.", 52),
                    screen.KeepPlayingButton()
                );
                SceneObject moveOut = Kit.Column(
                    StrandedPicture(480),
                    Kit.Paragraph("You are out of moves.", 52),
                    screen.AddMovesButton()
                );
                // The lists stand for Hit (0) and MoveOut (1); Beginner has none, so this screen
                // must not switch to it. The give-up button is outside both and serves either
                // reason. Belated has to run during the build, because OnOpen resets btnClose.
                return
                [
                    ResultKit.CountryBanner(out screen.TopBg, out screen.Title, out screen.cityName),
                    Kit.Column(hit, moveOut).Layouts(out screen.layout, [hit], [moveOut]),
                    screen.Belated(Kit.Button("Give up", Palette.Blue, screen.OnReplay, "Exit", 480, 140)),
                ];
            }
        );
}
