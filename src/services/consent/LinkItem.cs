/// <summary>A row of the privacy panel's policy links.</summary>
public sealed class LinkItem : Component
{
    public int itemIndex;

    public int ItemIndex
    {
        get => itemIndex;
        set => itemIndex = value;
    }
}
