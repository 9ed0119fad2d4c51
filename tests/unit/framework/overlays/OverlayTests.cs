/// <summary>
/// Covers the two kinds of short-lived overlay: effects, which are stocked in advance and reused,
/// and toasts, which are created on demand and destroyed. Both tests put a template in place first,
/// because the managers build their objects from it. Time is then run forward to see each object's
/// state at chosen moments.
/// </summary>
public class OverlayTests : FrameworkTest
{
    [Fact]
    public void EffectsLoadByKindKeepTheirCanvasSizeAndRunOut()
    {
        Display.Resize(540, 960);
        PutTemplate("Fly", () => AnchoredRect.Create("Fly").Owner.Add<UIEffectNode>().Owner);
        UIEffectManager effects = UIEffectManager.I;
        List<int> freeWhenDone = [];
        effects.CacheUIEffect("Missing", 2);
        effects.CacheUIEffect("Fly", 1);
        effects.CacheUIEffect("Fly", 1);
        // The missing effect must not block the wait, and the two requests for Fly add up, so the
        // callback runs once and finds 2 free.
        effects.Wait(() => freeWhenDone.Add(effects.effectPool.freeData["Fly"].Count));
        RunUntilLoaded();
        Assert.Equal([2], freeWhenDone);

        UIEffectNode? Show() => effects.ShowEffect<UIEffectNode>("Fly", new Vector3(100, 200, 0));
        UIEffectNode first = Show()!;
        AssertNear(new Vector3(100, 200, 0), first.Transform.Position);
        AssertNear(Vector3.One, first.Transform.LocalScale);
        Assert.NotNull(Show());
        // Both stocked effects are out, and showing does not make a third. Ending the first one
        // puts it back for the next call.
        Assert.Null(Show());
        first.OnEffectOver();
        Assert.Same(first, Show());
    }

    [Fact]
    public void ToastsOverlapUnfoldFadeAndGo()
    {
        PutTemplate(
            UITostaManager.ToastPath,
            () =>
            {
                SceneObject root = AnchoredRect.Create("Toast").Owner;
                return root.Add(new UIToast { group = root.Add<CanvasGroup>(), text = root.Add<Label>() }).Owner;
            }
        );
        UITostaManager.instance.ShowToast("one");
        UITostaManager.instance.ShowToast("two");
        RunSeconds(0.8f);

        List<UIToast> toasts = UITostaManager.instance.FindAllBelow<UIToast>();
        Assert.Equal(["one", "two"], toasts.Select(toast => toast.text.Text));
        AssertNear(new Vector3(540, 1344, 0), toasts[1].Transform.Position);
        Assert.Equal((Vector3.One, 1f), (toasts[0].Transform.LocalScale, toasts[0].group.Alpha));
        // The toasts are fully shown at 0.8 seconds, mostly faded at 1.3 and destroyed by 1.5.
        RunSeconds(0.5f);
        Assert.InRange(toasts[0].group.Alpha, 0.01f, 0.5f);
        RunSeconds(0.2f);
        Assert.All(toasts, toast => Assert.True(toast.IsDestroyed));
    }
}
