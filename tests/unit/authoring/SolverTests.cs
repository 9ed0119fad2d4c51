/*
 * Checks the solver, the grades and the promises on tiny boards written as text. Board turns a
 * sketch into a level record, which then goes either through Puzzle.Of to Solver and Grade, or
 * straight to Promises. Groups are numbered from 0 in the order they are sketched, and the
 * expected taps use those numbers.
 */
using Rollhome.LevelMaker;

public class SolverTests
{
    static LevelJsonData Board(string sketch) => Sketch.Read(sketch.Split(" | ")).ToRecord();

    [Theory]
    [InlineData("0,0 R4 | 2,0 U4", "1 0")] // a start in the way
    [InlineData("2,4 D4 | 0,0 R4", "1 0")] // a hole in the way
    [InlineData("0,1 R4 | long 2,0 U5", "1 0")] // only the inner ball is in the way
    [InlineData("0,0 U2 shut U2 | 2,0 U4", "1 0")]
    [InlineData("0,0 U2 column:1 U2 | 2,0 U4", "1 0")]
    [InlineData("0,0 U2 column:1 U2 R4 | 2,0 U4", "1 1 0 1")] // press the button, then make way
    [InlineData("0,4 R4 | 2,0 U2 L2 U3 | 4,5 D5 L4", "0 1 0 2 0")]
    [InlineData("0,0 U2 shut U2 | 2,0 U2 shut U2", null)]
    [InlineData("0,0 R4 | 1,0 U2 R2 D2", null)] // in the way at both ends
    public void FindsTheShortestWin(string sketch, string? taps)
    {
        int[]? solution = Solver.Solve(Puzzle.Of(Board(sketch)));
        // Null is kept apart from the joined text, so that a board without a solution cannot pass
        // for one that is won with no taps.
        Assert.Equal(taps, solution is null ? null : string.Join(' ', solution));
    }

    [Fact]
    public void PlansFromAnyRestingState()
    {
        var puzzle = Puzzle.Of(Board("0,0 U2 shut U2 R4 | 2,0 U4"));
        // Bit 1 of Home puts group 1 in its hole at 2,4, which lies on group 0's way from 0,4 to
        // 4,4. It has to come out, let group 0 pass and go home again, hence three taps.
        Assert.Equal([1, 0, 1], Solver.Solve(puzzle, new PuzzleState(Home: 0b10, 0, BarriersFlipped: false))!);
        Assert.Equal([0, 1], Solver.Solve(puzzle, new PuzzleState(Home: 0, 0, BarriersFlipped: true))!);
    }

    [Fact]
    public void GradesBlindAndHastyPlay()
    {
        // Group 1 must leave before group 0 runs, and group 2 must wait for it, but is free to go early.
        var grade = Grade.Of(Puzzle.Of(Board("0,0 R4 | 1,0 U4 | 3,4 D4")))!;
        // Only the order 1, 0, 2 wins, one of the 3! = 6 orders. Hasty play picks among the groups
        // that can go: 1 or 2 at first, then 0 or 2, which gives 1/2 * 1/2 = 1/4.
        Assert.Equal(1 / 6.0, grade.BlindChance, 6);
        Assert.Equal(1 / 4.0, grade.HastyChance, 6);
    }

    [Theory]
    [InlineData("0,0 R4 | 1,3 D3 R2 U3", "lie along")]
    [InlineData("0,0 R4 | long 2,0 U4", "cannot see")]
    [InlineData("0,0 R2 shut R2 | 2,-2 U4", "too little room")]
    [InlineData("0,0 R4 | 2,0 U4 | walk 0,4 R4", "walks through")]
    [InlineData("0,0 U8 | 1,0 U8", "fill the width")]
    public void AnUnfairBoardBreaksAPromise(string sketch, string promise) =>
        Assert.Contains(Promises.BrokenBy(Board(sketch)), broken => broken.Contains(promise));

    [Fact]
    public void ABoardBeyondThePoolsBreaksAPromise()
    {
        // Join puts a separator between the pieces, so 12 pieces give 11 lights and 22 pieces give
        // 21 barriers, each one over its limit. The 22 long groups have two balls each, 44 against
        // a limit of 42.
        string lights = "0,0 " + string.Join(" red ", Enumerable.Repeat("U1", 12)) + " | 2,0 U4";
        string barriers = "0,0 " + string.Join(" shut ", Enumerable.Repeat("U1", 22)) + " | 2,0 U4";
        string longGroups = string.Join(" | ", Enumerable.Range(0, 22).Select(x => $"long {2 * x},0 U6"));
        Assert.Equal(["it has more than 10 lights"], Overfilled(lights));
        Assert.Equal(["it has more than 20 barriers"], Overfilled(barriers));
        Assert.Equal(["it has more than 20 long groups", "it has more than 42 balls"], Overfilled(longGroups));

        // These crude boards may break other promises too, so only the messages about limits are
        // compared.
        static IEnumerable<string> Overfilled(string sketch) =>
            Promises.BrokenBy(Board(sketch)).Where(broken => broken.Contains("more than"));
    }

    [Fact]
    public void AMirroredTurnedOrShiftedBoardIsNoNewLevel()
    {
        const string Drawn = "0,4 R4 | 2,0 U2 L2 U3 | 4,5 D5 L4";
        string fingerprint = Promises.Fingerprint(Board(Drawn));

        LevelJsonData turned = Board(Drawn);
        foreach (LevelJsonData_Item item in turned.itemArr)
        {
            item.itemRotate = new Vector3(0, 90, 0);
            item.itemPos += new Vector3(7.5f, 0, -3);
        }
        Assert.Equal(fingerprint, Promises.Fingerprint(turned));
        // Mirrored, with the groups in another order and one of them running the other way.
        Assert.Equal(fingerprint, Promises.Fingerprint(Board("0,0 L4 U5 | 0,4 L4 | -2,0 U2 R2 U3")));
        // One step shorter in the last group is enough to make it another level.
        Assert.NotEqual(fingerprint, Promises.Fingerprint(Board("0,4 R4 | 2,0 U2 L2 U3 | 4,5 D5 L3")));
    }
}
