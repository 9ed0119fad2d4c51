namespace PrivacyViewSetting;

/// <summary>The partners that the privacy panel names, with their policies.</summary>
public sealed class Setting
{
    public const string Path = nameof(PrivacyViewSetting);

    public List<SettingNode> dataList = [];

    [Asset(Path)]
    static Setting Read() => ServiceSettings.Read<Setting>(Path);
}

public enum SettingNodeType
{
    Ad = 0,
    Analysis = 1,
}

/// <summary>One partner. An active one has its link listed, and with <see cref="name_show"/> its name too.</summary>
public sealed class SettingNode
{
    public string name = "";
    public string link = "";
    public SettingNodeType type;
    public bool active;
    public bool name_show;
}
