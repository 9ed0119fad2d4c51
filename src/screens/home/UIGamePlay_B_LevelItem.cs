/// <summary>One level on the home screen's road: its badge, the stretch that leads to it, and what it pays extra.</summary>
public class UIGamePlay_B_LevelItem : LoopItem
{
    private const float Pitch = 244;
    private static readonly Color Untravelled = new(0.66f, 0.66f, 0.66f);

    /// <summary>The badge's size: 1 for the current level.</summary>
    public RvLerpBase Scale = null!;
    public Image LevelBg = null!;
    public Image Tail = null!;
    public Image DialogBg = null!;
    public Image CardBg = null!;
    public Image DialogMoney = null!;
    public RvTextNumber Text_Dialog = null!;
    public RvTextNumber Text_Level = null!;
    public SceneObject Effect_Light = null!;
    public UIGamePlay_B_LevelView Root = null!;
    public int Multiple;

    private RvTextNumber cardText = null!;

    /// <summary>The level's id, which is one less than the number shown.</summary>
    public int Level
    {
        get => Text_Level.number - 1;
        set => Text_Level.number = value + 1;
    }

    /// <summary>The coins in its bubble, which is hidden for none.</summary>
    public int Money
    {
        get => Text_Dialog.number;
        set
        {
            Text_Dialog.number = value;
            DialogBg.Alpha = DialogMoney.Alpha = Text_Dialog.Alpha = value == 0 ? 0 : 1;
        }
    }

    /// <param name="isFirst">The road's first item, whose stretch runs on down to the hills.</param>
    public static SceneObject Build(bool isFirst) =>
        Kit.Widget<UIGamePlay_B_LevelItem>(item =>
        {
            SceneObject badge = Kit.Picture(Palette.Blue.Round, 160)
                .Bind(out item.LevelBg)
                .Holding(
                    Kit.Number(out item.Text_Level, 66).AtMost(116).At(0, 8),
                    Kit.Picture(Palette.Gold.Tag, 108, 60)
                        .At(92, 54)
                        .Turned(-10)
                        .Bind(out item.CardBg)
                        .Holding(Kit.Number(out item.cardText, 40, "x{0}")),
                    Kit.Picture(Palette.Cream.Tag, 150, 64)
                        .At(-150, 0)
                        .Bind(out item.DialogBg)
                        .Holding(
                            Kit.Icon("Coin", 48).At(-42, 0).Bind(out item.DialogMoney),
                            Kit.Number(out item.Text_Dialog, 36).Ink().AtMost(76).At(24, 0)
                        )
                );
            item.Scale = badge.LerpScale(1, 1.5f);
            float length = isFirst ? 3 * Pitch : Pitch;
            SceneObject road = Kit.Picture(Kit.Art("Art/Home/Road"), 64, length).At(0, -length / 2).Bind(out item.Tail);
            item.Tail.KeepAspect = false;
            SceneObject light = Kit.Box(0, 0, Kit.Rays(470, Palette.Gold.Light), Kit.Glow(400).Pulsing(0.14f, 1.6f));
            return Kit.Box(620, Pitch, light.Bind(out item.Effect_Light), road, badge);
        });

    /// <param name="c">How many levels it lies beyond the current one.</param>
    public void UpdateInfo(UIGamePlay_B_LevelView view, int level, int money, int c)
    {
        (Root, Level, Money) = (view, level, money);
        Tail.Color = c <= 0 ? Color.White : Untravelled;
        cardText.number = Multiple = c < 0 ? 1 : view.GetMultiple(level);
        CardBg.Sprite = view.GetSpriteCard(Multiple);
        CardBg.Alpha = cardText.Alpha = Maths.Clamp01(Multiple - 1);
        LevelBg.Sprite = view.GetSpriteLevel(Multiple, c);
        Scale.Interpolation = c == 0 ? 1 : 0;
        Effect_Light.Active = c == 0;
    }
}
