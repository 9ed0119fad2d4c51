public partial class UITrophyRank_Item
{
    public const float Width = 940;
    public const float Height = 124;

    // A caption takes a whole row, so that a table of whole rows, centred on any row, stops on whole rows.
    private const float CaptionHeight = Height;

    /// <summary>A row, with room for a caption if it is the edge of a zone.</summary>
    public static SceneObject Build(SceneObject? above = null, SceneObject? below = null) =>
        Kit.Widget<UITrophyRank_Item>(row =>
        {
            if ((above ?? below) is not { } caption)
                return Kit.Box(Width, Height, row.Card());
            float side = above is null ? -1 : 1;
            return Kit.Box(
                Width,
                Height + CaptionHeight,
                row.Card().At(0, -side * CaptionHeight / 2),
                caption.At(0, side * Height / 2 + 2)
            );
        });

    private SceneObject Card()
    {
        SceneObject reward = Kit.Plate(
                Color.White,
                268,
                66,
                Kit.Row(10, Kit.Amount("Coin", out Text_Money, 36), Kit.Amount("Drone", out Text_Prop, 36))
            )
            .Bind(out PropBg);
        SceneObject name = Kit.Text(out Text_Name, size: 42).Aligned(Align.Left).Grow();
        Text_Name.Tags = false;
        return Kit.ListRow(
                Palette.Cream,
                Width,
                Height,
                Kit.Number(out Text_Rank, 48).Width(66),
                Kit.Avatar(out HeadImage, 80),
                name,
                reward,
                Kit.Picture(LeagueKit.Badges[0], 80, 80).Bind(out Img_Trophy),
                Kit.Number(out Text_Trophy, 44).Width(104).Aligned(Align.Left)
            )
            .Set<RowLayout>(layout => (layout.Spacing, layout.Padding) = (12, new Insets(22, 2, 18, 22)))
            .Bind(out Root)
            .Bind(out Bg)
            .Layouts(out PropLayout, [], [reward]);
    }
}
