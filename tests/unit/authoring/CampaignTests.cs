/*
 * Loads the campaign's level files and data tables from the assets folder beside the test binary,
 * grades the levels by solving them, and checks the results against fixed limits. The loading and
 * grading happen once, in static fields that the tests share and only read. A level that cannot be
 * won throws while those fields are being set, so it fails the whole class and not one test. Most
 * checks hand a group of levels and a fault condition to AssertNone, which reports the offenders
 * by name.
 */
using Rollhome.LevelMaker;

/// <summary>Holds the committed level files and their tables to what the campaign promises.</summary>
public class CampaignTests
{
    sealed record Graded(LevelJsonData Level, Grade Grade)
    {
        public string Name => $"{Level.Type} {Level.UnionKey}";
        /// <summary>
        /// Moves left over when the level is played as well as its grade says it can be. Zero means
        /// that no move may be wasted, and a negative value would mean that the allowance is too
        /// small to win.
        /// </summary>
        public int Slack => Level.MoveCount - Promises.MovesNeeded(Level, Grade);
    }

    /// <summary>
    /// Static fields are set in the order they are written, and each of these reads earlier ones:
    /// Tables needs Folder, Kinds needs Folder, and Normal needs both Table and Kinds. Moving one
    /// up would make it read a null.
    /// </summary>
    static readonly AssetFolder Folder = new(Path.Combine(AppContext.BaseDirectory, "assets"));
    static readonly DataTables Tables = Folder.ReadTables();
    static readonly Level Table = Tables.Get<Level>();
    static readonly Dictionary<LevelType, Graded[]> Kinds = AssetFolder.Kinds.ToDictionary(
        type => type,
        type =>
            Folder
                .ReadLevels(type)
                .Select(level => new Graded(
                    level,
                    Grade.Of(Puzzle.Of(level))
                        ?? throw new InvalidDataException($"{type} {level.UnionKey} cannot be won.")
                ))
                .ToArray()
    );
    static readonly Graded[] All = [.. Kinds.Values.SelectMany(levels => levels)];
    static readonly Graded[] Normal = InOrder(LevelType.Normal, Table.Normal_Order);

    /// <summary>
    /// Single throws when an id has no level file or has two, so a bad id in an order table stops
    /// the test here and does not shift the levels after it.
    /// </summary>
    static Graded[] InOrder(LevelType type, int[] ids) =>
        Array.ConvertAll(ids, id => Kinds[type].Single(graded => graded.Level.Id == id));

    /// <summary>
    /// Collects the names of the faulty levels before asserting, so that a failure shows which
    /// levels broke the rule and not just that one did.
    /// </summary>
    static void AssertNone(IEnumerable<Graded> levels, Func<Graded, bool> isFaulty) =>
        Assert.Empty(levels.Where(isFaulty).Select(graded => graded.Name));

    [Fact]
    public void EveryLevelCanBeWonWithTheSlackOfItsKind()
    {
        // Zip pairs levels with config rows by position alone. That is sound only while both stand
        // in the same order, which TheTablesNameEveryLevelOnce checks for the challenge ids.
        var challenges = Kinds[LevelType.Challenge]
            .Zip(Table.Challenge_Config)
            .ToLookup(pair => pair.Second.category == "Normal", pair => pair.First);
        AssertNone(Normal[..2], graded => graded.Slack is < 2 or > 5);
        AssertNone(challenges[true], graded => graded.Slack != 1);
        // The challenges outside the "Normal" category leave no spare move and need at least one
        // group to be moved back on the way to the win.
        AssertNone(challenges[false], graded => graded.Slack != 0 || graded.Grade.MovesBack == 0);
        AssertNone(All.Except(Normal[..2]).Except(Kinds[LevelType.Challenge]), graded => graded.Slack != 2);
    }

    [Fact]
    public void EveryLevelIsTrueAndReadable() =>
        Assert.Empty(
            All.AsParallel()
                .SelectMany(graded => Promises.BrokenBy(graded.Level), (graded, broken) => $"{graded.Name}: {broken}")
        );

    [Fact]
    public void BlindTappingWinsOnlyTheBreathers()
    {
        AssertNone(All.Except(Normal), graded => graded.Grade.BlindChance > 0.05);
        // Level numbers start at 1, hence the index number - 1. The range runs from 5 to the last
        // level: with 200 levels, the count of 196 gives 5 to 200. Below number 20 a level counts
        // as a breather only above a chance of 0.25, later already above 0.05.
        var breathers = Enumerable
            .Range(5, Normal.Length - 4)
            .Where(number => Normal[number - 1].Grade.BlindChance > (number < 20 ? 0.25 : 0.05));
        // Integer division groups the numbers by ten, so 5 to 9 give 0 and 10 to 19 give 1. Only
        // decades that hold a breather get a row, so this allows at most one in each.
        Assert.All(breathers.CountBy(number => number / 10), decade => Assert.Equal(1, decade.Value));
    }

    [Fact]
    public void NoLevelRepeatsAnother()
    {
        HashSet<string> seen = [];
        // Add returns false for a fingerprint already in the set, so the first of two equal levels
        // passes and the later one is named. The condition changes the set and must run just once
        // per level.
        AssertNone(All, graded => !seen.Add(Promises.Fingerprint(graded.Level)));
    }

    [Fact]
    public void EveryLevelFitsTheBallAndPedestrianPools()
    {
        AssertNone(All, graded => graded.Level.walkManArr.Length > Tables.GetArray<HumanAsset>().Length);
        foreach (int[] skins in Tables.Get<Ball>().BallGroup.Select(set => set.ball_ids))
        {
            // Pieces take the skins of a set in turn, so with 4 skins the pieces 0, 4 and 8 share
            // the first. If each of them has two balls, that skin is used 6 times, which is the
            // most allowed.
            AssertNone(
                All,
                graded =>
                    graded
                        .Level.itemArr.Index()
                        .GroupBy(piece => skins[piece.Index % skins.Length])
                        .Any(skin => skin.Sum(piece => piece.Item.BallCount) > 6)
            );
        }
    }

    [Fact]
    public void TheTablesNameEveryLevelOnce()
    {
        Assert.Equal([200, 366, 30, 20, 30, 60], AssetFolder.Kinds.Select(type => Kinds[type].Length));
        // These compare whole sequences, so the files must follow the order of the tables as well
        // as hold the same ids.
        Assert.Equal(Keys(LevelType.Normal), Table.Normal_Order.Select(id => $"{id}"));
        Assert.Equal(
            Keys(LevelType.Calendar),
            Table.Calendar_Order.SelectMany(month => month.level_order, (_, id) => $"{id}")
        );
        Assert.Equal(Keys(LevelType.Challenge), Table.Challenge_Config.Select(row => $"{row.challenge_id}"));
        Assert.Equal(Keys(LevelType.Boss), Table.Boss_Order.Select(id => $"{id}"));
        Assert.Equal(Keys(LevelType.Mutistory), Table.MutiStory_Order.Select(id => $"{id}"));
        Assert.Equal(
            Keys(LevelType.Country),
            Table.Country_Config.SelectMany(land => land.order, (land, id) => $"{id}_{land.flag}")
        );

        static IEnumerable<string> Keys(LevelType type) => Kinds[type].Select(graded => graded.Level.UnionKey);
    }

    [Fact]
    public void EveryMonthShowsAllFiveIcons() =>
        Assert.All(
            Table.Calendar_Order,
            month =>
                Assert.Equal(
                    [0, 1, 2, 3, 4],
                    InOrder(LevelType.Calendar, month.level_order)
                        .Select(day => SettingNode_Calendar.CalcLevelType(day.Level))
                        .Distinct()
                        .Order()
                )
        );

    [Fact]
    public void TheTutorialHandWinsItsLevels()
    {
        Guide guide = Tables.Get<Guide>();
        Assert.Equal(Normal[0].Grade.Solution, guide.Level0.Select(step => step.GroupId));
        Assert.Equal(Normal[1].Grade.Solution, guide.Level1.Select(step => step.GroupId));
    }

    [Fact]
    public void EachThingIsTaughtOnASmallLevelAndThenKeepsComing()
    {
        // The level that first has a thing is the one whose tip names it.
        (Predicate<Graded> Has, int NamedOn, int By, int Levels)[] things =
        [
            (graded => graded.Level.itemArr.Any(item => item.BallCount == 2), LevelTips.LongGroup, 6, 25),
            (graded => graded.Grade.MovesBack > 0, LevelTips.MoveBack, 12, 30),
            (graded => graded.Level.Count(LevelJsonData_Obstacle.Barrier) > 0, LevelTips.Barrier, 18, 25),
            (graded => graded.Level.Count(LevelJsonData_Obstacle.Column) > 0, LevelTips.Column, 26, 25),
            (graded => graded.Level.Count(LevelJsonData_Obstacle.TrafficLight) > 0, LevelTips.Light, 34, 25),
            (graded => graded.Level.walkManArr.Length > 0, LevelTips.Pedestrian, 42, 25),
        ];
        Assert.All(
            things,
            thing =>
            {
                // FindIndex gives -1 when no level has the thing, which makes the number 0 and
                // fails the next check.
                int first = Array.FindIndex(Normal, thing.Has);
                Assert.Equal(thing.NamedOn, first + 1);
                Assert.InRange(first + 1, 3, thing.By);
                Assert.InRange(Normal[first].Level.itemArr.Length, 2, 4);
                // By is the latest level number at which the thing may first appear, and Levels
                // the fewest levels that must have it.
                Assert.InRange(Array.FindAll(Normal, thing.Has).Length, thing.Levels, 100);
            }
        );
        Assert.InRange(
            Normal.Count(graded => graded.Level.itemArr.Any(item => item.type == LevelJsonData_Item.Golden)),
            20,
            24
        );
    }

    [Fact]
    public void BossesAreLargeAndLeaveHalfTheirCountdown() =>
        AssertNone(
            Kinds[LevelType.Boss],
            boss =>
            {
                Track[] tracks = Track.AllOf(boss.Level);
                // Allows 0.6 seconds per tap on top of the run itself. A solution that takes 30
                // seconds by this sum needs a countdown of at least 60.
                float seconds = boss.Grade.Solution.Sum(group => tracks[group].RunSeconds + 0.6f);
                return tracks.Length is < 12 or > 20
                    || 2 * seconds > TimeTools.HMS2Time(Table.Boss_Reward[boss.Level.Id - 1].timer);
            }
        );

    [Fact]
    public void TheMakerStillMakesTheCommittedLevels()
    {
        // Only the first seven levels are made again. They are compared as written text, so any
        // change in what the maker puts into them shows up here.
        var remade = Production.Make(Campaign.Plan(LevelType.Normal, Table)[..7], [], threads: 2);
        Assert.Equal(LevelFile.Write(Normal[..7].Select(graded => graded.Level)), LevelFile.Write(remade));
    }
}
