/// <summary>Keeps the boxes below it laid around the bounds of a centre.</summary>
public class TrunkManager : Component
{
    public TrunkLayout[] trunks = [];
    public TrunkNode Center = null!;

    protected override void Attached() => trunks = [.. FindAllBelow<TrunkLayout>(includeInactive: true)];

    protected override void Frame()
    {
        Center.GetBoundData();
        foreach (TrunkLayout trunk in trunks)
            trunk.UpdatePosition(Center);
    }
}
