/*
 * Tests how level records are read, checked, measured and looked up. Parse builds a level from the
 * comma-separated text form, while Lines builds bare two-point pieces along X for the overlap
 * checks. Broken records and malformed files go through LevelFile.Read, which must throw an
 * InvalidDataException naming the asset. The lookup test works on the game's own level configs.
 */
using System.Text;

public class LevelRecordTests : EngineTest
{
    /// <summary>
    /// The empty element in the first piece reads as 0, giving the position (1, 0, 2), and the
    /// stray seventh number of its path makes no third point.
    /// </summary>
    const string Pieces = """
        [
          { "piece": "1,,2,0,90,0", "paths": "0,0,0,0,0,4,7", "car_type": "Long",
            "traffic_light": "True,False,0.5,Back", "barrier": "True,0.75,Forward" },
          { "piece": "0,0,0,0,0,0", "paths": "4,0,-1,4,0,5,-2,0,5", "c_barrier": "False,0.25,Forward", "push_button": "1,1,Forward" }
        ]
        """;

    static LevelJsonData Parse(string data = "12,Normal") =>
        LevelJsonData.Parse(
            $$"""{ "data": "{{data}}", "camera": "9,0,54,-25,65,0,0", "piece": {{Pieces}}, "pedestrian": ["1.5,3,1,0,2,0,90,0"] }"""
        );

    static LevelJsonData Lines(params (float FromX, float ToX)[] paths) =>
        new()
        {
            itemArr =
            [
                .. paths.Select(path => new LevelJsonData_Item
                {
                    pathPoint = [new(path.FromX, 0, 0), new(path.ToX, 0, 0)],
                }),
            ],
        };

    [Theory]
    [InlineData("12,Country,fr", "fr", "12_fr")]
    [InlineData("12,Normal", null, "12")]
    [InlineData("12,Country,fr,extra", null, "12")]
    public void OnlyExactlyThreeElementsMakeAFlag(string data, string? flag, string unionKey)
    {
        var level = Parse(data);
        Assert.Equal((12, flag, unionKey), (level.Id, level.Flag, level.UnionKey));
    }

    [Fact]
    public void TheTextFormIsReadAndSurvivesTheFileForm()
    {
        // The level is parsed from text, written in the file form and read back, so a value lost
        // on either way fails the checks below.
        var level = LevelFile.Read("Test", Encoding.UTF8.GetBytes(LevelFile.Write([Parse()]))).levelData.Single();

        Assert.Equal((999, 9f, new Vector3(0, 54, -25)), (level.MoveCount, level.cameraSize, level.cameraPos));
        Assert.Equal([("Long", 2), ("", 3)], level.itemArr.Select(item => (item.type, item.pathPoint.Length)));
        // Obstacles are listed piece by piece, and the facing Back becomes a turn of 180 degrees
        // about Y.
        Assert.Equal(
            [
                (0, 0, 1, 0.75f, false, 0f),
                (2, 0, 0, 0.5f, true, 180f),
                (1, 1, 0, 0.25f, false, 0f),
                (3, 1, 1, 1f, false, 0f),
            ],
            level.obstacleArr.Select(o => (o.type, o.groupId, o.status, o.percent, o.isMirror, o.localRotate.Y))
        );
        var walker = Assert.Single(level.walkManArr);
        Assert.Equal((1.5f, 3f, new Vector3(1, 0, 2), 90f), (walker.speed, walker.length, walker.pos, walker.rotate.Y));
        Assert.Equal(2, level.GetBallCount());
    }

    [Fact]
    public void GeometryIsInWorldSpace()
    {
        var level = Parse();
        // Piece 0 stands at (1, 0, 2) turned by 90 degrees, so its path of length 4 runs along X,
        // and 0.75 of it ends 3 units on.
        AssertNear(new(4, 0, 2), level.GetPosition(0, 0.75f));
        // Halfway along piece 1 lies inside the bend at (4, 0, 5), not on the corner point.
        AssertNear(new(3, 0, 4), level.GetPosition(1, 0.5f));
        // The barrier of piece 0 stands at (4, 0, 2), within 0.5 of the path of piece 1 but not
        // within 0.05.
        Assert.True(level.CheckIsObstacleOnOtherLine(0.5f, out string culprit));
        Assert.Equal("GroupId = 0", culprit);
        Assert.False(level.CheckIsObstacleOnOtherLine(0.05f, out _));

        Bounds bounds = level.GetBounds();
        AssertNear(new(1.5f, 0, 1.5f), bounds.Center);
        AssertNear(new(12, 1, 10), bounds.Size);
        // The centre goes from (1.5, 0, 1.5) to minus the given point, (-1, 0, 0). That shift of
        // (-2.5, 0, -1.5) also moves the walker and the camera, and the walker is lifted to 0.045.
        level.ApplyAllPointsByCenter(new(1, 0, 0), bounds, isUpdateCamera: true);
        AssertNear(new(-1, 0, 0), level.GetBounds().Center);
        AssertNear(new(-1.5f, 0.045f, 0.5f), level.walkManArr[0].pos);
        AssertNear(new(-2.5f, 54, -26.5f), level.cameraPos);
    }

    [Fact]
    public void AStartCountsOnlyOnTheHoleOfALaterPieceThatIsNotTheLast()
    {
        // The start at 0 is 1 away from the end of the second piece. The next two cases put that
        // end on an earlier piece and on the last one, where it is ignored.
        Assert.True(Lines((0, 5), (9, 1), (20, 25)).CheckStartIntersectEnd());
        Assert.False(Lines((9, 1), (0, 5), (20, 25)).CheckStartIntersectEnd());
        Assert.False(Lines((0, 5), (20, 25), (9, 1)).CheckStartIntersectEnd());
        // Starts 1 apart clash and starts 1.1 apart do not; here the last piece counts too.
        Assert.True(Lines((0, 5), (20, 25), (1, 9)).CheckStartPointIntersect());
        Assert.False(Lines((0, 5), (1.1f, 9)).CheckStartPointIntersect());
    }

    /// <summary>
    /// Each row breaks one rule. The default path is valid, so the obstacle rows can't fail because
    /// of it.
    /// </summary>
    [Theory]
    [InlineData("piece 7", """[{ "groupId": 7 }]""")]
    [InlineData("needs a push button", """[{ "type": 1 }]""")]
    [InlineData("no two push buttons", """[{ "type": 1 }, { "type": 3 }, { "type": 3 }]""")]
    [InlineData("at least two points", "[]", "[[0,0,0]]")]
    public void ABrokenRecordIsNamedWithItsAssetAndRule(
        string rule,
        string obstacles,
        string path = "[[0,0,0],[0,0,5]]"
    )
    {
        string json =
            $$"""{ "levelData": [{ "Id": 41, "itemArr": [{ "pathPoint": {{path}} }], "obstacleArr": {{obstacles}} }] }""";
        var error = Assert.Throws<InvalidDataException>(() =>
            LevelFile.Read("Boss_Level_Config", Encoding.UTF8.GetBytes(json))
        );
        Assert.StartsWith("Boss_Level_Config, level 41:", error.Message);
        Assert.Contains(rule, error.Message);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{}")]
    [InlineData("""{ "levelData": [null] }""")]
    [InlineData("""{ "levelData": [{ "cameraPos": [1, 2] }] }""")]
    public void AMalformedFileIsNamed(string json) =>
        Assert.Contains(
            "Test is malformed",
            Assert.Throws<InvalidDataException>(() => LevelFile.Read("Test", Encoding.UTF8.GetBytes(json))).Message
        );

    [Fact]
    public void CountriesAreKeyedByUnionKeyAndTheRestByDesignId()
    {
        var normal = Assets.Require<LevelConfigData>("Normal_Level_Config");
        var country = Assets.Require<LevelConfigData>("Country_Level_Config");
        normal.InitIdCache();
        country.InitIdCache();

        Assert.Equal(17, normal.GetFromDesignId(17).Id);
        // An unknown design id falls back to the first level.
        Assert.Same(normal.levelData[0], normal.GetFromDesignId(-5));
        Assert.Same(country.levelData[^1], country.GetFromUnionKey(country.levelData[^1].UnionKey));
        Assert.Empty(country.idCache);
        // Adding a level a second time repeats its id, which the rebuilt cache must refuse.
        normal.levelData.Add(normal.levelData[3]);
        Assert.Throws<ArgumentException>(normal.InitIdCache);
    }

    [Fact]
    public void TheOlderGroupingWrapsWithinAKind()
    {
        var data = new LevelData<LevelDataNode>();
        data.Init([new() { Asset = "a", LevelType = 2 }, new() { Asset = "b" }, new() { Asset = "c", LevelType = 2 }]);
        // Type 2 has two nodes, so index 2 wraps to the first, and the node of type 0 between them
        // is skipped.
        Assert.Equal(["a", "c", "a"], Enumerable.Range(0, 3).Select(index => data.GetLevel(index, 2).Asset));
        Assert.Null(data.LevelArray[1]);
    }
}
