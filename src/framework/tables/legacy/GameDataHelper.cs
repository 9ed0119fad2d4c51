using System.Text.Json;

namespace RvFramework.Core;

/// <summary>Positions in <see cref="GameDataHelper.Data"/>.</summary>
public enum GameDataPkgId
{
    Number_RemoveError_Consumption,
    Number_Level_Get,
    Number_LevelResult_AdReward,
    Number_Boss_Level_Get,
    Number_Paint_Add,
    Number_AdReward_Money,
    Number_AdReward_N2,
    Number_N2_Duration,
}

/// <summary>A list of typed values that stands apart from the data tables and lives for the whole run.</summary>
public class GameDataHelper : Component
{
    public static GameDataHelper I = null!;

    public GameDataNode[] Data = [];

    protected override void Created()
    {
        I = this;
        Scenes.Keep(Owner);
    }

    /// <summary>Reads a JSON array of objects {"Data": text or number, "Type": type name}.</summary>
    public void Parse(string _data)
    {
        using var document = JsonDocument.Parse(_data);
        Data = [.. document.RootElement.EnumerateArray().Select(ReadNode)];
    }

    public GameDataNode? GetValue(int _id) => Data.ElementAtOrDefault(_id);

    public GameDataNode? GetValue(GameDataPkgId _id) => GetValue((int)_id);

    static GameDataNode ReadNode(JsonElement element) =>
        new GameDataNode().Parse(element.GetProperty("Data").ToString(), element.GetProperty("Type").ToString());
}
