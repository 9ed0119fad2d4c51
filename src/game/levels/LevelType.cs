/// <summary>The six kinds of level. <see cref="LevelLen"/> is the length of every per-kind array.</summary>
public enum LevelType
{
    Normal,
    Calendar,
    Challenge,
    Boss,
    Mutistory,
    Country,
    LevelLen,
}
