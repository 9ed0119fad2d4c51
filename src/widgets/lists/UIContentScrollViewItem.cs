/// <summary>The view of one row of a scroll list.</summary>
public class UIContentScrollViewItem : Component
{
    public int ItemIndex;
    public float ItemSize;
    public float ItemPadding;

    public AnchoredRect? rt => Transform as AnchoredRect;
}
