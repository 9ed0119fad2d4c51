/*
 * Fills two labels from the product and version attributes of its own assembly, both of which must
 * be present, and hides its object when OK is clicked.
 */
using System.Reflection;

/// <summary>A small panel with the application's name and version.</summary>
public partial class SthPanel : Component
{
    public Label text_version = null!;
    public Label text_name = null!;

    public void OnClickOKBtn() => Owner.Active = false;

    protected override void Started()
    {
        Assembly game = typeof(SthPanel).Assembly;
        text_name.Text = game.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
        text_version.Text = game.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
    }
}
