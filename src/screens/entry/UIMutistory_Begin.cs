/// <summary>The door to a multi-storey run: free until a first floor has been won, after a video from then on.</summary>
public partial class UIMutistory_Begin : OfferScreen
{
    /// <summary>One <see cref="Entry"/> each.</summary>
    public UILayout uILayout = null!;

    private enum Entry
    {
        Free,
        AfterVideo,
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        uILayout.SwitchLayout((int)(LevelSetting.GetLevelId(LevelType.Mutistory) == 0 ? Entry.Free : Entry.AfterVideo));
    }

    public override bool PausesLevel => true;

    public void OnPlay() => Answer(BeginRun);

    public void OnAdPlay() => AnswerAfterVideo("Multistory_Play", BeginRun);

    private void BeginRun()
    {
        GlobalSetting.PlayerSetting.Multistory_Pass = 0;
        CloseIntoLevel(LevelType.Mutistory);
    }
}
