namespace ScriptRes.Data;

/// <summary>A value as text with the name of its type, the form that <see cref="GameDataHelper"/> parses.</summary>
public class GlobalData : TableItem
{
    public string Data = null!;
    public string Type = null!;
}
