/// <summary>
/// Tests what the save files keep, when they are written and how bad contents are read. The tests
/// change money, items or records, then end the game with KillAndRestart, after which only what had
/// reached the disk is left. RestartWithStored and RestartWithFilesChanged put chosen contents in
/// the files before the next start. A rejected value has to give its default and a warning that
/// names the key. Snapshot turns the state of many records into one string, so that a damaged save
/// can be compared with a new game.
/// </summary>
public class SaveStoreTests : GameDataTest
{
    const string Prefs = Preferences.FileName;
    const string Shared = "GlobalSetting.es";
    const int Drone = (int)PropItemID.Prop_UAV;

    [Fact]
    public void ANewPlayerStartsWithTheDefaultsAndNoWarning()
    {
        Assert.Equal((0, 1, 0), (GameDefine.money, GameDefine.PlayerPower, GameDefine.PlayerTicket));
        // A new player wears the first skin and ball, and -1 stands for no tail. The sums below
        // count the owned ones: one skin, one ball, no tail.
        Assert.Equal((0, 0, -1), (Player.SkinId, Player.SkinBallId, Player.BallTailId));
        Assert.Equal((1, 1, 0), (Player.SkinStatus.Sum(), Player.SkinBallStatus.Sum(), Player.BallTailStatus.Sum()));
        // The default name holds a number, so it must be stored at the first start, or the player
        // could be called something else after the next one.
        string name = Record<SettingNode_HeadInfo>().PlayerName;

        KillAndRestart();

        Assert.True(SaveFile.Open(Shared).Has("SettingNode_HeadInfo_PlayerName"));
        Assert.Equal(name, SaveFile.Open(Shared).Get("SettingNode_HeadInfo_PlayerName", ""));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void ASavedRecordReachesTheDiskWithADumpOfItsFileOrAPause()
    {
        int held = Player.GetPropCount(Drone);
        // Lets writes that are already due finish, so that none of them carries the next prop to
        // the disk by chance.
        RunFrames();
        Player.AddProp(Drone, 1);
        KillAndRestart();
        // The one prop is lost: it was saved in memory, but nothing wrote the file before the
        // kill.
        Assert.Equal(held, Player.GetPropCount(Drone));

        Player.AddProp(Drone, 2);
        // The level task shares its file with the player's props, so dumping one record writes
        // both.
        Record<SettingNode_LevelTask>().Dump();
        KillAndRestart();
        Assert.Equal(held + 2, Player.GetPropCount(Drone));

        RunFrames();
        Player.AddProp(Drone, 3);
        // No time passes, but the pause itself must write the file. The total is held + 2 + 3, as
        // the first prop was lost.
        Away(0);
        KillAndRestart();
        Assert.Equal(held + 5, Player.GetPropCount(Drone));
    }

    [Fact]
    public void AKillRightAfterAPurchaseKeepsBothThePriceAndTheGoods()
    {
        GameHelper.AddMoney(100);
        RunFrames();

        Assert.False(GameHelper.UseMoney(101));
        // With isSave false the payment does not ask for a write. Saving the goods must therefore
        // bring the price along, or a kill would leave the player with both the goods and the
        // money.
        Assert.True(GameHelper.UseMoney(30, isSave: false));
        Record<SettingNode_IdleBall>().dataList[0].level = 1;
        Record<SettingNode_IdleBall>().Save();
        KillAndRestart();

        Assert.Equal((70, 1), (GameDefine.money, Record<SettingNode_IdleBall>().dataList[0].level));
    }

    [Fact]
    public void GrantsSurviveAKillTogetherWithTheChestTheyCameFrom()
    {
        var shop = Record<SettingNode_Shop>();
        var trail = shop.ItemList.Last(item => item.type == (int)PropItemID.Tail);
        int drones = Player.GetPropCount(Drone);
        var ticketBar = Listen(NotifyType.Msg_OnTicketUICmd);
        RunFrames();

        // The chest is marked as opened before its contents are granted. A kill must not keep one
        // without the other, since the player would then lose the prize or could take it twice.
        Record<SettingNode_DailyTask>().SetGiftStatus(0, 1);
        // A count of 0 still unlocks the trail, as an item of this kind is owned or not.
        shop.ApplyItem(trail.id, 0);
        shop.ApplyItemFromType((int)PropItemID.Money, 40);
        shop.ApplyItemFromType((int)PropItemID.Power, 3);
        shop.ApplyItemFromType((int)PropItemID.VideoTicket, 2);
        shop.ApplyItemFromType((int)PropItemID.Skin, 1);
        shop.ApplyItemFromType((int)PropItemID.Ball_All, 1);
        shop.ApplyItemFromType(Drone, 4);
        KillAndRestart();

        Assert.Equal(1, Record<SettingNode_DailyTask>().GetGiftStatus(0));
        // Power is 4 because the new player's one energy is added to the 3 granted.
        Assert.Equal((40, 4, 2), (GameDefine.money, GameDefine.PlayerPower, GameDefine.PlayerTicket));
        Assert.False(Player.IsLock(trail.refId, trail.type));
        // A skin granted by type with a count of 1 must not be taken for skin number 1, which
        // stays locked.
        Assert.True(Player.IsLock(1, (int)PropItemID.Skin));
        Assert.DoesNotContain(0, Player.SkinBallStatus);
        Assert.Equal(drones + 4, Player.GetPropCount(Drone));
        // The two tickets refresh the bar once, not once for each ticket.
        Assert.Equal(["Refresh"], ticketBar);
    }

    [Fact]
    public void NothingIsSpentBelowZeroOrWhileUnlimited()
    {
        // One more than is held must be refused whole, so that the next line can still use all of
        // them.
        Assert.False(Player.UseProp(Drone, Player.GetPropCount(Drone) + 1));
        Assert.True(Player.UseProp(Drone, Player.GetPropCount(Drone)));
        Assert.Equal((true, false, false), (GameHelper.UsePower(), GameHelper.UsePower(), GameHelper.UseTicket()));

        // A count of -1 grants unlimited use. Spending then succeeds with nothing held, and the
        // stored amounts stay at 0 instead of going negative.
        Record<SettingNode_Shop>().ApplyItemFromType((int)PropItemID.Power, -1);
        Record<SettingNode_Shop>().ApplyItemFromType((int)PropItemID.VideoTicket, -1);

        Assert.True(GameHelper.UsePower() && GameHelper.UseTicket());
        Assert.Equal((0, 0, 0), (GameDefine.PlayerPower, GameDefine.PlayerTicket, Player.GetPropCount(Drone)));
    }

    /// <summary>
    /// The short array is filled up with zeros. The long one is cut to the table's length, which
    /// drops the three flags at its end and leaves two.
    /// </summary>
    [Theory]
    [InlineData("[1, 0, 1]", 2)]
    [InlineData("[1, 0, 1, 0, 0, 0, 0, 1, 1, 1]", 2)]
    public void OwnedFlagsFollowTheLengthOfTheirTable(string stored, int owned)
    {
        RestartWithStored(Shared, "SettingNode_PlayerSetting_BallTailStatus", stored);

        Assert.Equal(Tables.Get<Ball>().BallEffect.Length, Player.BallTailStatus.Length);
        Assert.Equal(owned, Player.BallTailStatus.Sum());
    }

    /// <summary>
    /// The values cover negative and too large numbers, wrong types, unknown ids, arrays of the
    /// wrong length, null entries and states that do not fit together. Each has to be replaced
    /// without disturbing other values.
    /// </summary>
    [Theory]
    [InlineData(Prefs, "Money", "-5")]
    [InlineData(Prefs, "PlayerPower", "\"full\"")]
    [InlineData(Prefs, "LevelIds", "\"-3,0,0,2147483647\"")]
    [InlineData(Prefs, "LevelIds", "\"one,two\"")]
    [InlineData(Shared, "SettingNode_PlayerSetting_SkinId", "99")]
    [InlineData(Shared, "SettingNode_PlayerSetting_PlayerProp_UAV", "-1")]
    [InlineData(Shared, "SettingNode_DailySign_Id", "7")]
    [InlineData(Shared, "SettingNode_LevelTask_taskId", "-1")]
    [InlineData(Shared, "SettingNode_DailyTask_TaskIds", "[0, 1, 2, 3, 77]")]
    [InlineData(Shared, "SettingNode_HeadInfo_PlayerHeadInfo", "255")]
    [InlineData(Shared, "SettingNode_LeveRace_StartTimeStamp", "12345")]
    [InlineData(Shared, "SettingNode_DailySign_timestamp", "-1")]
    [InlineData(Shared, "SettingNode_DailyTask_StartTimeStamp", "-86400")]
    [InlineData("SettingNode_Rank.es", "_LeagueType", "5")]
    [InlineData("SettingNode_Rank.es", "_BotInfoIds", "[400]")]
    [InlineData("SettingNode_Rank.es", "_BotTrophy_Last", "[1, 2]")]
    [InlineData("SettingNode_Calendar.es", "_TaskStatus_2", "[3]")]
    [InlineData("SettingNode_Challenge.es", "_TaskStatus", "[9]")]
    [InlineData("SettingNode_CountryLevel.es", "_LevelData", """[{"Id": 10, "IdLen": 10, "isPay": true}]""")]
    [InlineData("SettingNode_PartialBall.es", "_install_count", "[50]")]
    [InlineData("SettingNode_PartialBall.es", "_status", "[2]")]
    [InlineData("SettingNode_IdleBall.es", "_dataList", """[{"level": 2, "moneyStatus": [1], "status": 1}]""")]
    [InlineData("SettingNode_IdleBall.es", "_dataList", "[null]")]
    [InlineData(TimerCountdown.DumpFile, "IdelBall_0_status", "1")]
    public void AValueOutOfRangeReadsAsItsDefaultWithAWarning(string file, string key, string json)
    {
        // Taken before the damage, as the picture of a new game. After it, the whole string must
        // match, and not only the damaged value.
        string asNew = Snapshot();

        RestartWithStored(file, key, json);

        Assert.Equal(asNew, Snapshot());
        Assert.Contains(Warnings, warning => warning.Contains(key));
    }

    [Fact]
    public void KeysThatTheGameDoesNotKnowAreDroppedAtTheNextWrite()
    {
        string[] files = [Prefs, Shared, "SettingNode_Shop.es", TimerCountdown.DumpFile];
        void SaveEach()
        {
            GameHelper.AddMoney(1);
            Record<SettingNode_HeadInfo>().SaveAndDump();
            Record<SettingNode_Shop>().SaveAndDump();
            TimerCountdown.I.Dump();
            RunFrames();
        }
        SaveEach();
        string name = Record<SettingNode_HeadInfo>().PlayerName;
        // Fifty thousand numbers make a key that would swell the file if it were carried along.
        string junk = $"[{string.Join(',', Enumerable.Repeat(7, 50_000))}]";
        // The files are changed while the game is closed; a running game could overwrite them.
        RestartWithFilesChanged(() =>
        {
            foreach (string file in files)
            {
                string path = Path.Combine(Host.DataFolder, file);
                var values = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!.AsObject();
                values.Add("Junk", System.Text.Json.Nodes.JsonNode.Parse(junk));
                File.WriteAllText(path, values.ToJsonString());
            }
        });

        // Some files are written while the game starts, before it has read all it keeps; none may keep the key.
        RunFrames();
        foreach (string file in files)
            Assert.DoesNotContain("Junk", File.ReadAllText(Path.Combine(Host.DataFolder, file)));
        // A second round shows that dropping the key did not harm the known values beside it.
        SaveEach();
        KillAndRestart();
        Assert.Equal((2, name), (GameDefine.money, Record<SettingNode_HeadInfo>().PlayerName));
    }

    /// <summary>
    /// The first name has 12 characters but 13 UTF-16 units, because the emoji takes two. It is
    /// kept while 13 plain letters are refused, so the length must not be measured with
    /// string.Length. The others fail by size, a line break or a control character.
    /// </summary>
    public static TheoryData<string, bool> StoredNames =>
        new()
        {
            { "Ünïcødé 🙂 ok", true },
            { "ABCDEFGHIJKLM", false },
            { new string('x', 1_000_000), false },
            { "two\nlines", false },
            { "bell\u0007", false },
        };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void AStoredNameThatTypingCouldNotMakeReadsAsTheDefaultWithAWarning(string stored, bool isKept)
    {
        // Serializing adds the quotes and escapes, so the line break and the control character
        // arrive as valid JSON and the name check is what refuses them.
        RestartWithStored(Shared, "SettingNode_HeadInfo_PlayerName", System.Text.Json.JsonSerializer.Serialize(stored));
        string name = Record<SettingNode_HeadInfo>().PlayerName;

        // The league looks up the player under -1 and must show the checked name, not the stored
        // text.
        Assert.Equal(name, Record<SettingNode_Rank>().GetName(-1));
        if (isKept)
        {
            Assert.Equal(stored, name);
            Assert.Empty(Warnings);
        }
        else
        {
            Assert.Matches("^Player[0-9]+$", name);
            Assert.Contains("SettingNode_HeadInfo_PlayerName", Assert.Single(Warnings));
        }
    }

    /// <summary>
    /// Arrays are spread into single values because string.Join would otherwise print just their
    /// type name. Of the league's bots only the number of distinct ids and the last id go in, so
    /// two games with different bots can still compare equal.
    /// </summary>
    static string Snapshot()
    {
        var league = Record<SettingNode_Rank>();
        object[] values =
        [
            (GameDefine.money, GameDefine.PlayerPower, Player.SkinId, Player.PlayerProp_UAV),
            (Record<SettingNode_DailySign>().id, Record<SettingNode_LevelTask>().taskId),
            (Record<SettingNode_DailySign>().isSigned, Record<SettingNode_DailyTask>().StartTimeStamp),
            (Record<SettingNode_HeadInfo>().PlayerHeadInfo, Record<SettingNode_LeveRace>().StartTimeStamp),
            (league.LeagueType, league.IsEnded, league.BotInfoIds.Distinct().Count(), league.BotInfoIds[^1]),
            (Record<SettingNode_CountryLevel>().GetUnionKey(), Record<SettingNode_IdleBall>().dataList[0].level),
            TimerCountdown.I.UpdateNodeList.Count,
            .. LevelSetting.I.LevelIds,
            .. Record<SettingNode_DailyTask>().TaskIds,
            .. Record<SettingNode_Calendar>().TaskStatus[2],
            .. Record<SettingNode_Challenge>().TaskStatus,
            .. Record<SettingNode_PartialBall>().install_count,
            .. Record<SettingNode_PartialBall>().status,
        ];
        return string.Join(' ', values);
    }
}
