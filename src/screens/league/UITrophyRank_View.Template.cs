public partial class UITrophyRank_View
{
    /// <summary>A table that is so many rows high.</summary>
    /// <param name="marksZones">Whether a caption parts the zones, which makes two rows taller than the others.</param>
    public static SceneObject Build(out UITrophyRank_View view, float rows, bool marksZones)
    {
        // The order is that of the view's Look: staying, promoted, relegated, player. A status of
        // -1 picks index 2, red. The outline colours below must keep the same order.
        Tone[] tones = [Palette.Blue, Palette.Green, Palette.Red, LeagueKit.PlayerTone];
        // Seven rows of 124 make a window 868 high.
        var size = new Vector2(UITrophyRank_Item.Width, rows * UITrophyRank_Item.Height);
        ScrollArea area = ScrollArea.Create("Table", size);
        view = new UITrophyRank_View
        {
            ScrollRect = area,
            Container = area.Content,
            BgSprite = [.. tones.Select(tone => tone.Card)],
            PropBgColor = [.. tones.Select(tone => tone.Dark.WithAlpha(0.55f))],
            OutlineMat = [Palette.Ink, Color.Hex(0x14532d), Color.Hex(0x6e1428), LeagueKit.PlayerOutline],
            TrophySprite = LeagueKit.Badges,
            mItemPrefabDataList =
            [
                new(PlainRow, () => UITrophyRank_Item.Build()),
                new(LastPromotedRow, () => UITrophyRank_Item.Build(below: Zone("Promotion zone", "Up", Palette.Green))),
                new(
                    FirstRelegatedRow,
                    () => UITrophyRank_Item.Build(above: Zone("Relegation zone", "Down", Palette.Red))
                ),
            ],
        };
        // The view goes on the scroll area's own object, so tweens stopped on its Owner are those
        // of this table.
        return area.Owner.With(view);

        // Without marks this gives null, and the row builder then makes a plain row. All three
        // templates are then equally high.
        SceneObject? Zone(string name, string arrow, Tone tone)
        {
            // A function, because the caption needs two separate icons, one for each side.
            SceneObject Arrow() => Kit.Icon(arrow, 64);
            return marksZones ? Kit.Row(Arrow(), Kit.Text(name, 50).Colored(tone.Light), Arrow()) : null;
        }
    }
}
