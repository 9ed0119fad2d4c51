/// <summary>The grid of the normal challenges, or of the extreme ones.</summary>
public class UIChallengeLoopView : UIScrollLoopGridView
{
    public bool isNormal;
    public SettingNode_Challenge Logic = null!;
    public List<int> Data = [];
    public int Count;

    protected override void Started()
    {
        Logic = GlobalSetting.Get<SettingNode_Challenge>();
        // Read once here, so isNormal must be set before the view starts, as the initializer in
        // Lists does.
        Count = isNormal ? Logic.NormalCount : Logic.ExtremeCount;
        Init(Count);
    }

    protected override void _OnGetItemByRowColumn(LoopGrid grid, int entry, int row, int column, LoopItem item)
    {
        if (entry >= Count)
            return;
        // The entry counts from 0 within the tab and is shown from 1, while index is the row in
        // the whole table.
        _Challenge_Config config = Logic.GetConfig(out int index, out int status, entry, isNormal);
        ((UIChallengeViewItem)item).SetInfo(config, status, entry + 1, index);
    }
}
