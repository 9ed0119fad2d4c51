/// <summary>The six kinds of level.</summary>
public enum LevelType
{
    Normal,
    Calendar,
    Challenge,
    Boss,
    Mutistory,
    Country,

    /// <summary>Not a kind: the number of kinds, and so the length of every per-kind array.</summary>
    LevelLen,
}
