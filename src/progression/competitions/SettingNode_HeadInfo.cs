/// <summary>The player's profile: avatar and name. Setting either does not save.</summary>
public class SettingNode_HeadInfo : GlobalSettingNode
{
    /// <summary>The most characters a name may have: as many as still fit a row of the league or the race.</summary>
    public const int LongestName = 12;

    public string PlayerName = "";

    /// <summary>The avatar, packed: its background in bits 8 to 15 and its face in bits 0 to 7.</summary>
    public int PlayerHeadInfo
    {
        get => FrameworkTools.MergeInt(BgId, HeadId);
        set
        {
            FrameworkTools.DetachInt(value, out int background, out int face);
            (BgId, HeadId) = (background, face);
        }
    }

    /// <summary>An index into <see cref="HeadInfo.BgImg"/>.</summary>
    public int BgId { get; set; }

    /// <summary>An index into <see cref="HeadInfo.HeadImg"/>.</summary>
    public int HeadId { get; set; }

    public override void Read()
    {
        var pictures = DataTables.I.Get<HeadInfo>();
        PlayerHeadInfo = Load(nameof(PlayerHeadInfo), 0);
        bool isSound = BgId < pictures.BgImg.Length && HeadId < pictures.HeadImg.Length;
        PlayerHeadInfo = StoredValue.OrDefault(Key(nameof(PlayerHeadInfo)), PlayerHeadInfo, isSound, 0);
        PlayerName = Load(nameof(PlayerName), "");
        // Only a name that the profile's field could have taken is shown; anything else is someone else's writing.
        PlayerName = StoredValue.OrDefault(
            Key(nameof(PlayerName)),
            PlayerName,
            TextField.CouldType(PlayerName, LongestName),
            ""
        );
        if (PlayerName.Length > 0)
            return;
        PlayerName = FormattableString.Invariant($"Player{Rng.Range(0, 10000)}");
        SaveAndDump();
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(PlayerHeadInfo), PlayerHeadInfo);
        Write(nameof(PlayerName), PlayerName);
    }
}
