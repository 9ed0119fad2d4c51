/// <summary>
/// Feeds small JSON texts to the table readers and checks what can be looked up afterwards. For
/// DataTables, an index text gives each table's key, record type and array flag;
/// TableReader.ReadAll follows it to the table texts and fills the store, which is then asked by
/// type or by path. The last two tests cover ScriptDataManager, which keeps its rows in a cache
/// group, and GameDataHelper, which turns typed rows into nodes.
/// </summary>
public class DataTablesTests : FrameworkTest
{
    const string LevelIndex = """[{"key": "Stages", "type": "ScriptRes.Data.Level", "isArray": "False"}]""";

    /// <summary>
    /// Table texts are filed under "Data/" plus their key, the index under its own path.
    /// GetValueOrDefault answers null for an unknown path, so a null text and a missing one look
    /// alike to the reader.
    /// </summary>
    static DataTables Read(string? index, params (string Key, string? Text)[] files)
    {
        var texts = files.ToDictionary(file => "Data/" + file.Key, file => file.Text);
        texts[TableReader.IndexPath] = index;
        var tables = new DataTables();
        TableReader.ReadAll(texts.GetValueOrDefault, tables);
        return tables;
    }

    [Fact]
    public void TablesAreStoredByTypeAndTolerateUnknownAndMissingKeys()
    {
        var tables = Read(
            """
            [{"key": "Tuning", "type": "ScriptRes.Data.GameConfig", "isArray": false, "note": 1},
             {"key": "Days", "type": "ScriptRes.Data.Daily_Reward", "isArray": "TRUE"}]
            """,
            ("Tuning", """{"reward": 7, "Extra_Move": 3, "delay_to_show_fail": 0.6}"""),
            ("Days", """[{"day": 1}, {"day": 2}]""")
        );

        // Names match by exact case: Extra_Move does not reach extra_move, which stays 0.
        Assert.Equal((7, 0), (tables.Get<GameConfig>().reward, tables.Get<GameConfig>().extra_move));
        // Paths start at the record type, GameConfig, and not at the index key, Tuning.
        Assert.Equal("0.6", tables.GetFieldByPath("GameConfig/delay_to_show_fail"));
        Assert.Equal(2, tables.GetFromArray<Daily_Reward>(1).day);
        Assert.Throws<KeyNotFoundException>(tables.Get<Shop>);
    }

    [Fact]
    public void PathsStepThroughNestedRecordsOnly()
    {
        const string Stages = """
            {"BossConfig": {"extra_time": "00:30"}, "Normal_Order": [1], "Boss_Reward": [{"reward": 9}]}
            """;
        var tables = Read(LevelIndex, ("Stages", Stages));

        Assert.Equal("00:30", tables.GetFieldByPath("Level/BossConfig/extra_time"));
        Assert.Equal("extra_time", tables.GetFieldByPath("Level/BossConfig/extra_time", out var holder)!.Name);
        Assert.Same(tables.GetItemByPath<_BossConfig>("Level/BossConfig"), holder);
        Assert.Equal(9, tables.GetArrayByPath<_Boss_Reward>("Level/Boss_Reward")![0].reward);
        // A path that ends at the table itself names no field: the text lookup gives an empty
        // string, the array lookup null.
        Assert.Equal("", tables.GetFieldByPath("Level"));
        Assert.Null(tables.GetArrayByPath<_Boss_Reward>("Level"));
        Assert.Null(tables.GetItemByPath<_BossConfig>("Level/Normal_Order"));
        // Arrays cannot be stepped through, so a name behind one fails like an unknown name.
        // CalendarConfig is left out of the text, and asking for it fails with a different
        // exception.
        Assert.Throws<KeyNotFoundException>(() => tables.GetFieldByPath("Level/Boss_Reward/reward"));
        Assert.Throws<KeyNotFoundException>(() => tables.GetFieldByPath("Level/Nothing"));
        Assert.Throws<InvalidOperationException>(() => tables.GetFieldByPath("Level/CalendarConfig"));
    }

    /// <summary>
    /// Faults in the index are blamed on Data/_Index, faults in a table's text or record type on
    /// Data/Stages. A text of "null" is present but holds nothing, which is told apart from a
    /// missing text.
    /// </summary>
    [Theory]
    [InlineData(null, "{}", "Data/_Index", "missing")]
    [InlineData("[]", "{}", "Data/_Index", "no table")]
    [InlineData("""[{"key": "Stages", "isArray": false}]""", "{}", "Data/_Index", "\"type\"")]
    [InlineData("""[{"key": "Stages", "type": "", "isArray": 1}]""", "{}", "Data/_Index", "isArray")]
    [InlineData(
        """[{"key": "Stages", "type": "ScriptRes.Data.DataTables", "isArray": false}]""",
        "{}",
        "Data/Stages",
        "not a record type"
    )]
    [InlineData(LevelIndex, null, "Data/Stages", "missing")]
    [InlineData(LevelIndex, "null", "Data/Stages", "nothing")]
    [InlineData(LevelIndex, """{"task_begin": "soon"}""", "Data/Stages", "task_begin")]
    public void ABrokenTextIsNamedWithTheReason(string? index, string? table, string resource, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => Read(index, ("Stages", table)));

        Assert.Contains(resource, error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void TheOlderTablesLiveInACacheGroupAndWrapAround()
    {
        CacheManager.instance.CreateGroup(DocDefine.GlobalData, false);
        Assert.Null(ScriptDataManager.GetInstance<HumanList>());

        ScriptDataManager.Prase<HumanList>("""[{"id": 4}, {"id": 5}]""");

        // With two rows, index 7 wraps to 7 % 2 = 1, the row with id 5.
        Assert.Equal(5, ScriptDataManager.GetNode<HumanList>(7).id);
        Assert.Null(ScriptDataManager.GetInstance<int>(typeof(HumanList).FullName));
        Assert.Throws<InvalidCastException>(() => ScriptDataManager.GetInstance<HumanList, string>());
    }

    [Fact]
    public void TypedValuesAreParsedByTheirTypeNames()
    {
        var values = new SceneObject("Values").Add<GameDataHelper>();
        values.Parse(
            """
            [{"Data": 12, "Type": "int"}, {"Data": "1.5,2", "Type": "float[][]"}, {"Data": "TRUE", "Type": "bool"}]
            """
        );

        Assert.Equal(12, values.GetValue(GameDataPkgId.Number_RemoveError_Consumption)!.intValue);
        Assert.Equal([1.5f, 2f], values.GetValue(1)!.arrayValue.Select(node => node.floatValue));
        Assert.True(values.GetValue(2)!.boolValue);
        // Both lookups must give null: a value from -1 would end the ?? and fail the check.
        Assert.Null(values.GetValue(-1) ?? values.GetValue(3));
        Assert.Throws<FormatException>(() => new GameDataNode().Parse("", "int[]"));
        Assert.Throws<FormatException>(() => new GameDataNode().Parse("1", "long"));
    }
}
