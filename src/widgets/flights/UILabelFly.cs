/// <summary>A pooled text that rises a little and is gone: the "-1" over a spent ticket.</summary>
public class UILabelFly : UIEffectNode
{
    public const string Path = "UIEffect/UILabelFly";

    private const float Rise = 100;
    private const float RiseSeconds = 0.35f;

    public Label content = null!;

    /// <summary>
    /// Returns the label so that calls chain, as in UIAdButton.PlayEffect, which goes on to the
    /// font size and scale.
    /// </summary>
    public UILabelFly SetText(string text)
    {
        content.Text = text;
        return this;
    }

    public UILabelFly SetFontSize(float size)
    {
        content.FontSize = size;
        return this;
    }

    public override void ShowEffect(Vector3 pos)
    {
        base.ShowEffect(pos);
        // Runs in real time, so the label still rises while the game is paused; only when the rise
        // finishes does it report OnEffectOver.
        Transform.MoveTo(pos + Vector3.UnitY * Rise, RiseSeconds).InRealTime().OnFinish(OnEffectOver);
    }

    [Template(Path)]
    private static SceneObject Build() => Kit.Widget<UILabelFly>(label => Kit.Text(out label.content).Height(160));
}
