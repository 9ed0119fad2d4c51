/*
 * Builds the profile window: a nameplate above either the switches or the avatar picker.
 * BuildContent makes all three and ties the last two to one toggle, which ShowPlayerInfo flips.
 * The builders also fill the fields that UIProfile needs in OnOpen, where the saved name, face and
 * background are put in and the tab rows get their handlers. Until then the avatar cells have no
 * face or background of their own.
 */
using static Kit;

public partial class UIProfile
{
    [Template("UI/UIProfile")]
    private static SceneObject Build() =>
        // It hangs from the top, so that the nameplate stays put when the picker makes it taller.
        Overlay<UIProfile>(screen =>
            [
                Window(Text("Profile", 76), Palette.Violet, screen.Close, 900, screen.BuildContent())
                    .Pin(Align.Top, 0, 300),
            ]
        );

    /// <summary>A grid of avatars of which one is chosen. Its buttons are named as "Face0", "Face1".</summary>
    private static SceneObject Choices(
        out UITabButtonSelects row,
        string name,
        int count,
        Action<UIHeadImage>? adjust = null
    )
    {
        // The index that Repeat passes becomes part of the cell's name, and its place in the grid
        // is the face or background id that SetUpAvatar gives it.
        SceneObject Cell(int index)
        {
            var cell = new UIHeadSelect();
            SceneObject card = Card(Palette.Cream, 236, 204, Avatar(out cell.headInfo, 168).At(0, 7));
            adjust?.Invoke(cell.headInfo);
            // The card has no click handler of its own; choices arrive through the row's
            // OnButtonSwitch, set in Hook.
            return Pressable(card, null, disabled: Palette.Gold.Card).Named(name + index).With(cell);
        }

        row = new UITabButtonSelects();
        // Both grids sit at the same spot on one plate, so only one may be active at a time;
        // OnPageSelect sees to that.
        return Grid(3, 12, Repeat(out row.btnArr, count, Cell)).With(row).At(0, 0);
    }

    private SceneObject[] BuildContent()
    {
        SceneObject switches = Column(
            32,
            SwitchRows(),
            Button("Change avatar", Palette.Blue, ShowPlayerInfo, "Profile", 620, 150),
            PrivacyLink()
        );
        SceneObject picker = BuildPicker().Hidden();
        // The toggle needs both parts built first, and must itself exist before the next line
        // attaches it. It rides on the nameplate, which is in neither list and so stays in view in
        // both states.
        isShowPlayerInfo = new SceneObjectsToggle { activeObj = [picker], otherObj = [switches] };
        return [BuildNameplate().With(isShowPlayerInfo), switches, picker];
    }

    private SceneObject BuildNameplate()
    {
        SceneObject avatar = Avatar(out CurrentHeadInfo, 220)
            .Holding(
                Picture(Palette.Green.Round, 84).Holding(Icon("Pencil", 52).At(0, 3)).Pin(Align.BottomRight, -14, -14)
            );
        SceneObject name = Field(out PlayerNameText, "Your name", 520)
            .Named("Name")
            .Holding(Icon("Pencil", 56).Pin(Align.TopRight, -8, -20));
        PlayerNameText.MaxLength = SettingNode_HeadInfo.LongestName;
        // The event's own argument is ignored, because the handler reads the field's text and may
        // write the old name back.
        PlayerNameText.EditEnded += _ => OnPlayerNameEditEnd(PlayerNameText);
        return Row(
            36,
            Pressable(avatar, ShowPlayerInfo).Named("Avatar"),
            Column(4, Text("Your name", 38).Ink(Palette.SoftInk), name).Aligned(Align.Left)
        );
    }

    private SceneObject BuildPicker()
    {
        // The number of cells comes from the picture tables, so a picture added there gets a cell
        // without a change here.
        var pictures = DataTables.I.Get<HeadInfo>();
        return Column(
            20,
            Tabs(out HeadPageTab, Tab("Face", "Profile", 384), Tab("Background", "Ground", 384)),
            Plate(
                Palette.Sand,
                780,
                680,
                Choices(out HeadSelectTab, "Face", pictures.HeadImg.Length, avatar => avatar.Bg.Enabled = false),
                Choices(out HeadBgSelectTab, "Background", pictures.BgImg.Length)
            ),
            Button("Done", Palette.Green, ShowPlayerInfo, "Check", 460, 140)
        );
    }
}
