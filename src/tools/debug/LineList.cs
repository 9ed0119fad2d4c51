/// <summary>Any number of one-line texts to pick from, with a slider for crossing a long list at once.</summary>
public sealed class LineList : UIContentRecycleScrollViewList
{
    /// <summary>
    /// 1000 - 120 = 880, shared by the rows, the scroll area and the slider.
    /// </summary>
    private const float Width = DebugKit.PanelWidth - 120;

    private Func<int, (string Text, Color Color)> describe = null!;
    private RvUISlider slider = null!;

    /// <summary>
    /// Nothing is listed until Show is called. The slider and its gap come out of the height's last
    /// 120 units: a height of 1080 leaves 960 for lines, which at 100 + 8 each is eight whole ones.
    /// </summary>
    public static SceneObject Build(
        float height,
        float rowHeight,
        float fontSize,
        Func<int, (string, Color)> describe,
        Action<int> picked
    ) =>
        Kit.Widget<LineList>(list =>
        {
            SceneObject Row() =>
                Kit.Widget<UIContentScrollViewItem>(row =>
                {
                    SceneObject text = Kit.Text("", fontSize).Ink().Aligned(Align.Left).Fill(new Insets(24, 0));
                    SceneObject face = Kit.Plate(
                        Palette.Sand,
                        Width,
                        rowHeight,
                        text.Set<Label>(label => label.ShrinkToFit = false)
                    );
                    // The index is read at the press and not when the row is built, because a
                    // recycled row stands for different lines as the list scrolls.
                    return Kit.Pressable(face, () => picked(row.ItemIndex));
                });

            list.ScrollRect = ScrollArea.Create("Lines", new Vector2(Width, height - 120));
            (list.Container, list.Space, list.describe) = (list.ScrollRect.Content, 8, describe);
            list.mItemPrefabDataList.Add(new ItemTemplate("Line", Row));
            SceneObject slider = Kit.Slider(out list.slider, Palette.Blue, Width);
            list.slider.Callback += list.FollowSlider;
            return Kit.Column(8, list.ScrollRect.Owner, slider);
        });

    public void Show(int count)
    {
        // An empty pool marks the first call, the only one that needs Init.
        if (mItemPoolDict.Count == 0)
            Init(0);
        Count = count;
        RebuildVirtualItem();
        // Needed even when the count is unchanged: a full log stays at the same count while its
        // lines move down.
        RefreshAllItem();
    }

    /// <summary>
    /// The list leads the slider unless the slider is being moved, when FollowSlider leads the
    /// list. The two run opposite ways, so a Percent of 0.25 puts the slider at 0.75; the clamp
    /// holds it on its track when the list overshoots.
    /// </summary>
    protected override void LateFrame()
    {
        if (!slider.IsMoving())
            slider.dragger.mover.Lerp(Maths.Clamp01(1 - Percent));
    }

    protected override void _OnItemChange(UIContentScrollViewItem view, int itemIndex)
    {
        // The text is asked for anew each time a row takes on a line, so describe must accept any
        // index below the last count shown.
        Label label = view.FindBelow<Label>()!;
        (label.Text, label.Color) = describe(itemIndex);
        view.Owner.Name = label.Text;
    }

    private void FollowSlider(RvUISlider moved)
    {
        // A slider also reports its value as it starts, which must not undo a scroll to the chosen line.
        if (moved.IsMoving())
            Percent = 1 - moved.Value;
    }
}
