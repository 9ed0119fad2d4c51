public partial class UIShopLoopView
{
    private const float DealSeconds = 0.22f;
    /// <summary>
    /// Added to the duration for each further cell: cell 0 takes 0.22 seconds, cell 8 takes 0.38.
    /// </summary>
    private const float DealInterval = 0.02f;

    private ConfettiBurst confetti = null!;

    public static SceneObject Build(out UIShopLoopView view, float height)
    {
        // Created before its contents, because the grid and the confetti are stored in its own
        // fields.
        view = new UIShopLoopView();
        SceneObject grid = view.BuildGrid(new Vector2(964, height), columns: 3, rowGap: 8, UIShopLoopViewItem.Build);
        (view.mLoopGridView.StartPadding, view.mLoopGridView.EndPadding) = (76, 8);
        return Kit.Box(1080, height, grid, Kit.Confetti(out view.confetti));
    }

    /// <summary>Marks the moment a skin becomes the player's.</summary>
    public void Celebrate()
    {
        confetti.Throw();
        SoundHelper.I.PlaySound(SoundPack.Game_Win_Level);
    }

    /// <summary>Pops the cells in one after another.</summary>
    private void DealCells()
    {
        // All cells start together and later ones take longer to settle. Switch calls this after
        // Refresh, so the cells that pop already belong to the new tab.
        foreach (UIShopLoopViewItem cell in mLoopGridView.ShownItems.Cast<UIShopLoopViewItem>())
            cell.Pop(from: 0.7f, DealSeconds + cell.Index * DealInterval);
    }
}
