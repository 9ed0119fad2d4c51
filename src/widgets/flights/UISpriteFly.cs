/// <summary>Pooled copies of any picture that fly to a point, one after another.</summary>
public class UISpriteFly : UIEffectNode
{
    public const string Path = "UIEffect/UISpriteFly";

    private const int Copies = 10;

    public Image[] imgs = [];
    public Action? callback;
    public Action? StepBegin;

    /// <summary>The copies in use.</summary>
    public int len;
    public Vector3 targetPos;

    /// <summary>The copies that have landed.</summary>
    public int FlyCount;

    public float GetFloat(float v) => v * UIManager.instance.scaleFactor;

    /// <summary>Returns the seconds until the last copy lands.</summary>
    /// <param name="delayP">The gap between copies, as a share of one copy's flight.</param>
    /// <param name="len">How many copies fly; below 0, all there are. With 0, <paramref name="over"/> never runs.</param>
    /// <param name="isSinScale">Whether a copy swells to twice its size on the way.</param>
    public float FlyOneByOne(
        Image src,
        Vector3 target,
        float speed,
        float delayP,
        int len,
        bool isSinScale,
        Action? over = null,
        Action? step_begin = null
    )
    {
        ResetData(src, target, len, over, step_begin);
        float time = Vector3.Distance(src.Transform.Position, target) / GetFloat(speed);
        Vector3 scale = src.Transform.LocalScale;
        for (int i = 0; i < this.len; i++)
        {
            Image copy = imgs[i];
            Transform body = copy.Transform;
            new Sequence(Owner)
                .Wait(time * i * delayP)
                .Call(() => Depart(copy))
                .Then(body.MoveTo(target, time))
                .With(isSinScale ? body.DOScaleSin(scale * 2, time) : body.ScaleTo(scale, time))
                .InRealTime()
                .OnFinish(FlyOver);
        }
        return time * Math.Max(0, this.len - 1) * delayP + time;
    }

    public void ResetData(Image src, Vector3 target, int len, Action? over, Action? step_begin)
    {
        Tween.StopAll(Owner);
        this.len = len < 0 ? imgs.Length : Math.Min(len, imgs.Length);
        (callback, StepBegin, FlyCount, targetPos) = (over, step_begin, 0, target);
        foreach (Image copy in imgs)
        {
            (copy.Sprite, copy.Rect.Size, copy.Alpha) = (src.Sprite, src.Rect.Size, 0);
            (copy.Rect.Position, copy.Rect.Rotation) = (src.Rect.Position, src.Rect.Rotation);
            copy.Rect.LocalScale = src.Rect.LocalScale;
        }
    }

    public void FlyOver()
    {
        imgs[FlyCount++].SetAlpha(0);
        if (FlyCount == len)
            OnEffectOver();
    }

    /// <summary>A flight that outlasts the effect's lifetime is cut short, and its caller still hears of its end.</summary>
    public override void Recycle(bool _isChangeParent)
    {
        Tween.StopAll(Owner);
        Action? over = len > 0 ? callback : null;
        (callback, StepBegin) = (null, null);
        base.Recycle(_isChangeParent);
        over?.Invoke();
    }

    protected override void Created() => imgs = [.. FindAllBelow<Image>()];

    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Widget<UISpriteFly>(effect =>
            Kit.Box(0, 0, Kit.Repeat(out effect.imgs, Copies, _ => Kit.Icon("Star").Colored(Color.White.WithAlpha(0))))
        );

    private void Depart(Image copy)
    {
        StepBegin?.Invoke();
        copy.SetAlpha(1);
    }
}
