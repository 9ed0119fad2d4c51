/*
 * Offers three commands that share an assets folder and a choice of kinds. The make command plans
 * each kind, has Production build it and AssetFolder write it. The other two read the level files
 * as they stand, so they show new levels only once make has written them.
 */
using System.CommandLine;

namespace Rollhome.LevelMaker;

/// <summary>The level maker's command line: remakes the campaign, draws it, and prints its difficulty.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var assets = new Option<string>("--assets")
        {
            Description = "The game's assets folder.",
            DefaultValueFactory = _ => "assets",
            Recursive = true,
        };
        var kinds = new Option<LevelType[]>("--kind")
        {
            Description = "Only these kinds of level.",
            DefaultValueFactory = _ => AssetFolder.Kinds,
            AllowMultipleArgumentsPerToken = true,
            Recursive = true,
        };
        // Changes the speed but not the levels, because Production seeds each one by its kind, its
        // place in the plan and the take.
        var threads = new Option<int>("--threads")
        {
            Description = "Levels made at a time.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var folder = new Argument<string>("folder") { Description = "Where the sheets go." };

        var make = new Command("make", "Remake the level files and their entries in the tables.") { threads };
        make.SetAction(given => Make(Assets(given), given.GetValue(kinds)!, given.GetValue(threads)));
        var sheets = new Command("sheets", "Draw contact sheets of the levels as SVG.") { folder };
        sheets.SetAction(given => Draw(Assets(given), given.GetValue(kinds)!, given.GetValue(folder)!));
        var grades = new Command("grades", "Print the size and difficulty of every level.");
        grades.SetAction(given => PrintGrades(Assets(given), given.GetValue(kinds)!));
        return new RootCommand("Makes Rollhome's levels.") { assets, kinds, make, sheets, grades }
            .Parse(args)
            .Invoke();

        AssetFolder Assets(ParseResult given) => new(given.GetValue(assets)!);
    }

    /// <summary>No level may repeat one of an earlier kind, whether that kind is remade or read from its file.</summary>
    static void Make(AssetFolder assets, LevelType[] kinds, int threads)
    {
        // One reading serves the whole loop, because WriteLevels replaces none of the lists that
        // Campaign.Plan uses.
        Level table = assets.ReadTables().Get<Level>();
        HashSet<string> taken = [];
        // Follows the order of the enum's values, whatever order was asked for. With only Boss
        // asked for, each kind of lower value is read for its fingerprints, and Boss alone is
        // remade.
        foreach (LevelType type in AssetFolder.Kinds.Where(type => type <= kinds.Max()))
        {
            if (!kinds.Contains(type))
            {
                taken.UnionWith(assets.ReadLevels(type).Select(Promises.Fingerprint));
                continue;
            }
            // Production adds the new fingerprints to the set, so the kinds that follow avoid them
            // too. Each kind is written before the next is made, so a later failure leaves it on
            // disk.
            LevelJsonData[] levels = Production.Make(Campaign.Plan(type, table), taken, threads);
            assets.WriteLevels(type, levels);
            Console.WriteLine($"{type}: {levels.Length} levels");
        }
    }

    static void Draw(AssetFolder assets, LevelType[] kinds, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (LevelType type in kinds)
        {
            // Index counts from 0 and the file names from 1: the first sheet of Normal is
            // Normal-01.svg.
            foreach (var (page, levels) in assets.ReadLevels(type).Chunk(ContactSheet.LevelsPerSheet).Index())
                File.WriteAllText(Path.Combine(folder, $"{type}-{page + 1:00}.svg"), ContactSheet.Draw(levels));
        }
    }

    static void PrintGrades(AssetFolder assets, LevelType[] kinds)
    {
        Console.WriteLine("kind\tlevel\tgroups\tfewest\tallowed\tblind\thasty");
        foreach (LevelType type in kinds)
        {
            foreach (var level in assets.ReadLevels(type))
            {
                // Workshop rejects a level that has no grade, and the null-forgiving mark relies
                // on that.
                Grade grade = Grade.Of(Puzzle.Of(level))!;
                Console.WriteLine(
                    $"{type}\t{level.UnionKey}\t{level.itemArr.Length}\t{grade.FewestMoves}\t{level.MoveCount}\t{grade.BlindChance:G2}\t{grade.HastyChance:G2}"
                );
            }
        }
    }
}
