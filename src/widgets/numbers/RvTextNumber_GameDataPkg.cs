/// <summary>Shows an integer of the game data package; 0 when the package has no such entry.</summary>
public class RvTextNumber_GameDataPkg : RvTextNumber
{
    public GameDataPkgId pkgId;

    protected override void Started() => number = GameDataHelper.I?.GetValue(pkgId)?.intValue ?? 0;
}
