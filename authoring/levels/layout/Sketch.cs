using System.Globalization;

namespace Rollhome.LevelMaker;

/// <summary>
/// Reads a board drawn by hand on the square grid, one line per group. A line starts at a node,
/// <c>x,y</c> with y up, and goes on by steps such as <c>U3</c> (U, D, L, R). Between steps it may
/// put down an obstacle: <c>shut</c> or <c>open</c> for a barrier, <c>red</c> or <c>green</c> for a
/// light, <c>column:G</c> for a column whose button is in the hole of group G. A line that opens
/// with <c>long</c> is a long group, and one that opens with <c>walk</c> is a pedestrian.
/// </summary>
public static class Sketch
{
    public static Draft Read(IEnumerable<string> lines)
    {
        var draft = new Draft();
        foreach (string line in lines)
        {
            string[] words = line.Split(' ');
            string kind = words[0] is "long" or "walk" ? words[0] : "";
            List<Vector2> points = [];
            List<(string Word, int Node)> obstacles = [];
            foreach (string word in words.Skip(kind == "" ? 0 : 1))
            {
                if (word.Split(',') is [var x, var y])
                    points.Add(new Vector2(Number(x), Number(y)) * Lattice.Pitch);
                else if (char.IsUpper(word[0]))
                    points.AddRange([
                        .. Enumerable
                            .Range(1, Number(word[1..]))
                            .Select(i => points[^1] + i * Lattice.Pitch * Heading(word[0])),
                    ]);
                else
                    obstacles.Add((word, points.Count - 1));
            }

            foreach (var (word, node) in obstacles)
                PutDown(draft, word, draft.Groups, node / (points.Count - 1f));
            if (kind == "walk")
                draft.AddWalk(points[0], points[^1]);
            else
                draft.AddPiece([.. points], kind == "long");
        }
        return draft;
    }

    static void PutDown(Draft draft, string word, int group, float percent)
    {
        if (word.Split(':') is ["column", var button])
            draft.AddColumn(group, percent, Number(button));
        else if (word is "shut" or "open")
            draft.AddObstacle(LevelJsonData_Obstacle.Barrier, group, percent, word == "open" ? 1 : 0);
        else if (word is "red" or "green")
            draft.AddObstacle(LevelJsonData_Obstacle.TrafficLight, group, percent, word == "green" ? 1 : 0);
        else
            throw new FormatException($"'{word}' is no obstacle.");
    }

    static Vector2 Heading(char letter) =>
        letter switch
        {
            'U' => Vector2.UnitY,
            'D' => -Vector2.UnitY,
            'R' => Vector2.UnitX,
            'L' => -Vector2.UnitX,
            _ => throw new FormatException($"'{letter}' is no direction."),
        };

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
