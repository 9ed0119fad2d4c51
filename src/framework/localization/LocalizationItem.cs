namespace Rv.Localization;

/// <summary>A text component, the id of its text, and the name of the component's kind.</summary>
public sealed record LocalizationItemNode(Component script, string Id, string type);

/// <summary>While localization is on, puts the ids into its object's texts as the object is created.</summary>
public sealed class LocalizationItem : Component
{
    public List<LocalizationItemNode> localizationItems = [];

    protected override void Created()
    {
        if (LocalizationManager.GetInstance().isUsing)
            localizationItems.ForEach(Fill);
    }

    static void Fill(LocalizationItemNode node)
    {
        switch (node.type, node.script)
        {
            case (nameof(Label), Label label):
                label.Text = node.Id;
                break;
            case (nameof(WorldLabel), WorldLabel label):
                label.Text = node.Id;
                break;
            // The number texts are the game's, which the framework cannot refer to.
            case ("RvTextNumber" or "RvTextNumber_GameDataPkg" or "RvTextNumberSpace", var number):
                number.GetType().GetField("format")?.SetValue(number, node.Id);
                number.GetType().GetProperty("format")?.SetValue(number, node.Id);
                break;
        }
    }
}
