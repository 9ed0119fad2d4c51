/*
 * Builds one SVG string from a list of levels, laid out row by row in a grid. Draw opens the
 * document, moves the origin to the middle of each slab and has Cell fill it in. Cell writes the
 * slab and caption in canvas pixels, then scales, so Line, Disc and Obstacle work in level units.
 * Everything goes through Add into one StringBuilder, and SVG paints in document order, so the
 * order of calls decides what covers what.
 */
using System.Text;

namespace Rollhome.LevelMaker;

/// <summary>Draws levels side by side as SVG, each as the level camera frames it, with its grade beneath.</summary>
public sealed class ContactSheet
{
    public const int Columns = 6;
    public const int LevelsPerSheet = 4 * Columns;

    // In canvas pixels: the board slab, and the cell that holds it and its caption.
    const int SlabWidth = 1000,
        SlabHeight = 1140,
        CellWidth = 1040,
        CellHeight = 1250;
    const string Ink = "#33206b";

    static readonly string[] GroupColours =
    [
        "#ff5147",
        "#2f9bff",
        "#4fcf3f",
        "#ff8a2b",
        "#8b5cf6",
        "#1fcdb8",
        "#ff6bb5",
    ];

    readonly StringBuilder svg = new();

    public static string Draw(IReadOnlyList<LevelJsonData> levels)
    {
        var sheet = new ContactSheet();
        // Rounds up, so that a part-filled row counts: 7 levels give (7 + 5) / 6 = 2 rows, and no
        // levels give 0.
        int rows = (levels.Count + Columns - 1) / Columns;
        sheet.Add(
            $"<svg xmlns='http://www.w3.org/2000/svg' width='1920' height='{1920 * rows * CellHeight / (Columns * CellWidth)}' viewBox='0 0 {Columns * CellWidth} {rows * CellHeight}'>"
        );
        sheet.Add($"<rect width='100%' height='100%' fill='{Ink}'/>");
        for (int i = 0; i < levels.Count; i++)
        {
            // Index 7 falls in column 1 of row 1, with its origin at 1040 + 520 = 1560 across and
            // 1250 + 570 + 20 = 1840 down.
            sheet.Add(
                $"<g transform='translate({i % Columns * CellWidth + CellWidth / 2} {i / Columns * CellHeight + SlabHeight / 2 + 20})'>"
            );
            sheet.Cell(levels[i]);
            sheet.Add($"</g>");
        }
        sheet.Add($"</svg>");
        return sheet.svg.ToString();
    }

    void Cell(LevelJsonData level)
    {
        Grade grade = Grade.Of(Puzzle.Of(level))!;
        string odds = grade.MovesBack > 0 ? $"{grade.MovesBack} back" : $"hasty {grade.HastyChance:P0}";
        Add(
            $"<rect x='{-SlabWidth / 2}' y='{-SlabHeight / 2}' width='{SlabWidth}' height='{SlabHeight}' rx='60' fill='#f6e7c8'/>"
        );
        Add(
            $"<text y='{SlabHeight / 2 + 66}' font-family='sans-serif' font-size='48' text-anchor='middle' fill='white'>{level.UnionKey}: {grade.FewestMoves}/{level.MoveCount} moves, {odds}</text>"
        );
        // The camera's size spans 960 of the slab's 1000 pixels, which leaves 20 at either side.
        Add(
            $"<g transform='scale({960 / level.cameraSize})' fill='none' stroke-linecap='round' stroke-linejoin='round'>"
        );

        Track[] tracks = Track.AllOf(level);
        // Zip pairs these with the tracks by position, so both must keep the order of itemArr. The
        // eighth group takes the first colour again.
        string[] colours =
        [
            .. level.itemArr.Select(
                (item, group) =>
                    item.type == LevelJsonData_Item.Golden ? "#ffbf1f" : GroupColours[group % GroupColours.Length]
            ),
        ];
        foreach (var (track, colour) in tracks.Zip(colours))
        {
            Line(track.Points, colour, 0.5f);
            Line(track.Points, "#ffffff70", 0.36f);
        }
        foreach (var (track, colour) in tracks.Zip(colours))
            Disc(track.Hole, 0.55f, "#1a1033", colour, 0.16f);
        foreach (var obstacle in level.obstacleArr)
            Obstacle(obstacle, tracks);
        foreach (var walk in Walk.AllOf(level))
        {
            Line([walk.From, walk.To], Ink + "50", 0.14f);
            Disc(walk.From, 0.3f, "white", Ink, 0.14f);
        }
        foreach (var (track, colour) in tracks.Zip(colours))
        {
            foreach (Vector2 ball in track.StartBalls)
                Disc(ball, 0.47f, colour, "white", 0.07f);
        }
        Add($"</g>");
    }

    void Obstacle(LevelJsonData_Obstacle obstacle, Track[] tracks)
    {
        Vector2 at = tracks[obstacle.groupId].At(obstacle.percent);
        Vector2 post = Roadside.PostOf(obstacle, tracks);
        string signal = obstacle.status == 1 ? "#23872c" : "#b92430";
        switch (obstacle.type)
        {
            case LevelJsonData_Obstacle.Barrier:
                // Lerp does not clamp, so the arm reaches beyond the path by 0.6 of its distance
                // from the post.
                Line([post, Vector2.Lerp(post, at, 1.6f)], signal, 0.26f);
                break;
            case LevelJsonData_Obstacle.Column:
                Disc(at, 0.33f, "#ffe98a", Ink, 0.12f);
                break;
            case LevelJsonData_Obstacle.PushButton:
                Disc(at, 0.22f, "#ffe98a", "none", 0);
                break;
            case LevelJsonData_Obstacle.TrafficLight:
                Line([at, post], Ink, 0.1f);
                Disc(post, 0.45f, signal, Ink, 0.14f);
                break;
        }
    }

    /// <summary>
    /// The points need Invariant of their own: nested in the outer string, they become plain text
    /// before Add can set the culture.
    /// </summary>
    void Line(IEnumerable<Vector2> points, string colour, float width) =>
        Add(
            $"<polyline points='{string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X:0.##},{Down(point):0.##}")))}' stroke='{colour}' stroke-width='{width}'/>"
        );

    void Disc(Vector2 at, float radius, string fill, string rim, float rimWidth) =>
        Add(
            $"<circle cx='{at.X:0.##}' cy='{Down(at):0.##}' r='{radius}' fill='{fill}' stroke='{rim}' stroke-width='{rimWidth}'/>"
        );

    /// <summary>
    /// SVG's y axis points down, hence the minus sign. Only a disc's centre is foreshortened, not
    /// its radius, so balls stay round.
    /// </summary>
    static float Down(Vector2 point) => -point.Y * Framing.Foreshortening;

    /// <summary>
    /// Taking a FormattableString lets numbers keep a decimal point in any culture. A plain literal
    /// does not convert to one, so even fixed tags need their $.
    /// </summary>
    void Add(FormattableString element) => svg.AppendLine(FormattableString.Invariant(element));
}
