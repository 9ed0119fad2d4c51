/// <summary>A day of the sign-in as a card in the colour of its status, shaded and ticked once it is claimed.</summary>
public abstract class SignInCard : UIDailySign_Item
{
    private const float CoverAlpha = 0.49f;
    private const float FadeSeconds = 0.35f;

    public RvTextNumber price = null!;
    public UIStatusImage bg = null!;
    public Image cover = null!;
    public Image signed_flag = null!;

    public override void UpdateUI(bool isAnimate)
    {
        bool isClaimed = _status == SignStatus.Signed;
        bg.SetStatus((int)_status);
        Show(cover, isClaimed ? CoverAlpha : 0, isAnimate);
        Show(signed_flag, isClaimed ? 1 : 0, isAnimate);
    }

    public override void SetData(Daily_Reward row)
    {
        base.SetData(row);
        price.number = row.earning_price;
    }

    /// <param name="toCome">The card's colour until its day has come.</param>
    protected SceneObject BuildCard(Tone toCome, float width, float height, params SceneObject[] content) =>
        Kit.StatusPicture(out bg, width, height, Palette.Green.Card, Palette.Gold.Card, toCome.Card)
            .Holding(content)
            .Holding(
                Kit.Plate(Palette.Cream.Base, width, height).Fill(new Insets(4, 4, 4, 10)).Bind(out cover),
                Kit.Icon("CheckGreen", 150).Bind(out signed_flag)
            );

    private static void Show(Image mark, float alpha, bool isAnimate)
    {
        if (isAnimate)
            mark.FadeTo(alpha, FadeSeconds);
        else
            mark.SetAlpha(alpha);
    }
}
