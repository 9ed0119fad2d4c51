/// <summary>The button of one prop. It spends one to arm it or, with none left, arms it for a video.</summary>
public class UIPropButton : Component
{
    public PropItemID ItemID;
    public RvTextNumber text = null!;

    /// <summary>Status 0 is the normal face, 1 the video face.</summary>
    public UIStatusImage Img = null!;
    public Image grayImage = null!;
    public SceneObjectToggle IsAdShow = null!;
    public UIAdButton AdButton = null!;

    public static SceneObject Build(PropItemID prop, string icon, Tone tone) =>
        Kit.Widget<UIPropButton>(button =>
            {
                button.ItemID = prop;
                SceneObject count = Kit.Badge(out button.text, Palette.Green);
                SceneObject video = Kit.VideoOrTicket(out UIAdButton adFace, 80).Pin(Align.TopRight, -18, -28).Hidden();
                adFace.isListenButton = false;
                // The two backgrounds are statuses 0 and 1 of Img. The grey icon lies exactly over
                // the coloured one, and SwitchLayout shows or hides it by its alpha alone.
                SceneObject face = Kit.StatusPicture(out button.Img, 184, 176, tone.Button, Palette.Orange.Button)
                    .Holding(
                        Kit.Icon(icon, 128).At(0, 10),
                        Kit.Icon(icon, 128).At(0, 10).Colored(Palette.Grey.Light).Bind(out button.grayImage),
                        count,
                        video
                    );
                return Kit.Pressable(face, button.OnUse)
                    .With(adFace)
                    .With(button.IsAdShow = new SceneObjectToggle { activeObj = video, otherObj = count });
            })
            .Named(prop.ToString());

    /// <summary>
    /// The face decides the path: on the video face nothing is spent, otherwise UseProp must
    /// succeed before the prop is armed. If it returns false, the press does nothing.
    /// </summary>
    public void OnUse()
    {
        if (IsAdShow.isActive)
        {
            // The enum's name already starts with "Prop_", so the drone's placement reads
            // "Prop_Prop_UAV".
            TarnAdHelper.ShowRewardVideo(ArmForVideo, $"Prop_{ItemID}");
        }
        else if (GlobalSetting.PlayerSetting.UseProp((int)ItemID, 1))
        {
            // Spending the last one takes the count from 1 to 0, so this turns the button to its
            // video face before the prop is armed.
            Refresh();
            Arm();
        }
    }

    public void Refresh()
    {
        text.number = GlobalSetting.PlayerSetting.GetPropCount((int)ItemID);
        SwitchLayout(text.number <= 0);
    }

    public void SwitchLayout(bool isAd)
    {
        Img.SetStatus(isAd ? 1 : 0);
        IsAdShow.isActive = isAd;
        grayImage.SetAlpha(isAd ? 1 : 0);
    }

    protected override void Started()
    {
        // Sets only the number. The face is chosen in Refresh, which the bar calls for each button
        // from Init.
        text.number = GlobalSetting.PlayerSetting.GetPropCount((int)ItemID);
        AdButton = Get<UIAdButton>()!;
    }

    private void ArmForVideo()
    {
        if (AdButton.isTicketSpent)
            AdButton.PlayEffect();
        Arm();
    }

    /// <summary>
    /// The button knows nothing of the bar: UIPropManager hears this command in OnGameEvent,
    /// returns the prop armed before and shows the tip.
    /// </summary>
    private void Arm() => TarnNotifyMsgHelper.Send_GameCmd_Int(GameCmd.UsingProp, (int)ItemID);
}
