namespace Rollhome.LevelMaker;

/// <summary>What one level is to be: its size, look, ingredients and difficulty.</summary>
public sealed record Recipe(int Groups)
{
    public Style Style { get; init; } = Style.Free;

    /// <summary>A level drawn by hand, in the notation of <see cref="LevelMaker.Sketch"/>. It is taken as it stands.</summary>
    public string[]? Sketch { get; init; }

    /// <summary>Paths drawn by hand, for which the maker chooses the directions and the obstacles.</summary>
    public string[]? Figure { get; init; }
    public int LongGroups { get; init; }
    public int Barriers { get; init; }
    public int Columns { get; init; }
    public int Lights { get; init; }
    public int Pedestrians { get; init; }

    /// <summary>Some ball starts on the hole of another group.</summary>
    public bool SharedHole { get; init; }
    public bool Golden { get; init; }

    /// <summary>The moves back that the shortest win takes.</summary>
    public int MovesBack { get; init; }

    /// <summary>The <see cref="Grade.HastyChance"/> to aim for: the lower, the more one must think ahead.</summary>
    public double HastyChance { get; init; } = 0.3;

    /// <summary>The highest <see cref="Grade.BlindChance"/> that still makes a puzzle.</summary>
    public double MostBlindChance { get; init; } = 0.05;

    /// <summary>Moves to spare. Taking back one wrong run costs two.</summary>
    public int Slack { get; init; } = 2;

    /// <summary>The number of sound candidates from which the best is kept.</summary>
    public int Candidates { get; init; } = 6;
}
