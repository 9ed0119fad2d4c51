/// <summary>One number of a <see cref="UIProgress_NumberNode"/> strip.</summary>
public class UIProgress_NumberNodeData : Component
{
    private static readonly Color Lit = Color.Hex(0xF9B823);
    private static readonly Color Unlit = Color.Hex(0x7A59A8);

    public Label text = null!;
    public Image image = null!;

    /// <summary>
    /// Changes only the image's alpha and the text's colour, so an unlit node stays active and
    /// still shows its number.
    /// </summary>
    public virtual void SetStatus(bool active)
    {
        image.SetAlpha(active ? 1 : 0);
        text.Color = active ? Lit : Unlit;
    }

    public void SetData(string text) => this.text.Text = text;
}
