/// <summary>A list of levels to choose from. It lies over the paused level, and lets that go on as it closes.</summary>
public abstract class LevelListScreen : UIAnimationRoot, IUIManagerCmd
{
    /// <summary>Builds the chosen level and closes the open list of class <typeparamref name="T"/>.</summary>
    public static void Enter<T>(LevelType type, int levelId)
        where T : LevelListScreen
    {
        LevelSetting.Type = type;
        LevelSetting.SetLevelId(type, levelId);
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
        UIManager.instance.SendCmd<T>(StringDefine.UICmd_Close);
    }

    public virtual void OnUICmd(NotifyEvent data)
    {
        if (data.Cmd == StringDefine.UICmd_Close)
            Close();
    }

    public override bool PausesLevel => true;

    /// <summary>For templates: the hollow, from <paramref name="top"/> down, in which grids of cells scroll.</summary>
    protected static SceneObject Well(float top, float height, params SceneObject[] content) =>
        Kit.Plate(Palette.Shade, 1040, height, content).Pin(Align.Top, 0, top);

    /// <summary>For templates: the picture of levels that are not open yet.</summary>
    protected static SceneObject Padlocked(string icon, Color? rays = null) =>
        Kit.Showcase(Kit.Icon(icon, 310), rays).Holding(Kit.Icon("Lock", 156).At(120, -110));

    /// <summary>For templates: a grid as high as its <see cref="Well"/>.</summary>
    protected static SceneObject CellGrid(
        UIScrollLoopGridView view,
        float height,
        int columns,
        Func<SceneObject> cell,
        float rowGap = 8
    )
    {
        SceneObject grid = view.BuildGrid(new Vector2(1000, height), columns, rowGap, cell);
        (view.mLoopGridView.StartPadding, view.mLoopGridView.EndPadding) = (18, 12);
        return grid;
    }
}
