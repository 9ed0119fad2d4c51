/// <summary>Turns the outline of the text on its object blue.</summary>
public class TextOutlineTest : Component
{
    protected override void Started() => Get<Label>()!.OutlineColor = Color.Blue;
}
