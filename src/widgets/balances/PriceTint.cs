/// <summary>Turns the price on a button red while the player has too few coins for it.</summary>
public sealed class PriceTint(Func<int> price) : Component
{
    private Label label = null!;

    protected override void Created() => label = Get<Label>()!;

    protected override void LateFrame() => label.Color = GameDefine.money < price() ? Palette.Red.Light : Color.White;
}
