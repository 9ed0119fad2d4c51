/// <summary>The dial over the play button: how many times the next level's trophies count.</summary>
public class UIGamePlay_Multiple : Component
{
    /// <summary>The needle's angle at the first multiple; the last lies as far the other way.</summary>
    private const float Swing = 80;

    public AnchoredRect Pointer = null!;

    /// <summary>The face of the play button, on a screen that has one.</summary>
    public UIStatusImage? BtnImage;
    public RvTextNumber Text_Multiple = null!;
    public int[] Multiple = [2, 3, 4, 6, 8];
    public Curve RotateEase = Ease.OutBack.ToCurve();

    private float angle = Swing;

    public static SceneObject Build(out UIGamePlay_Multiple dial, UIStatusImage? playFace) =>
        Kit.Widget(
                out dial,
                made =>
                {
                    made.BtnImage = playFace;
                    SceneObject needle = Kit.Picture("Art/Home/Needle", 44)
                        .Pin(Align.Bottom, 0, 44)
                        .Bind(out made.Pointer);
                    SceneObject number = Kit.Amount("Trophy", out made.Text_Multiple, 46, "x{0}");
                    return Kit.Picture("Art/Home/Dial", 340)
                        .Holding(needle, Kit.Tag(number, Palette.Violet, 76).Pin(Align.Bottom, 0, 6));
                }
            )
            .Hidden();

    /// <param name="BtnStatus">The play button's face; -1 leaves it as it is.</param>
    public void SetMultiple(int a, float time, int BtnStatus)
    {
        Text_Multiple.number = a;
        if (a >= 2 && !Owner.Active)
        {
            Transform.LocalScale = Vector3.Zero;
            Transform.ScaleTo(1, 0.35f).Eased(Ease.OutBounce);
        }
        Owner.Active = a >= 2;
        UpdatePointer(Array.IndexOf(Multiple, a), time);
        BtnImage?.SetStatus(BtnStatus);
    }

    public void UpdatePointer(int id, float time)
    {
        float wanted = Maths.Lerp(Swing, -Swing, (float)id / (Multiple.Length - 1));
        Tween.StopAll(Pointer.Owner);
        if (time > 0)
            Tween.To(Pointer.Owner, () => angle, Turn, wanted, time).Eased(RotateEase);
        else
            Turn(wanted);
    }

    private void Turn(float degrees) => Pointer.Owner.Turned(angle = degrees);
}
