/// <summary>How the button that leads to a feature looks, on either HUD.</summary>
/// <param name="OpensAt">The normal progress id (levels won) from which the feature can be played; none if it always can.</param>
public sealed record Feature(
    string ButtonName,
    string Caption,
    string Icon,
    Tone Tone,
    RP_SendId? Dot = null,
    int? OpensAt = null
)
{
    public static Feature Shop => new("BTN_Shop", "Shop", "Shop", Palette.Gold, RP_SendId.Shop);
    public static Feature Calendar => new("BTN_Daily", "Daily", "Calendar", Palette.Blue, RP_SendId.Calendar);
    public static Feature Tower => new("BTN_Mutistory", "Tower", "Tower", Palette.Teal);
    public static Feature IdleBalls => new("BTN_Facotry", "Bank", "Idle", Palette.Green, RP_SendId.IdleBall);
    public static Feature PartialBalls => new("BTN_Collect", "Collect", "PartialBall", Palette.Pink, RP_SendId.Collect);
    public static Feature Challenges =>
        new("BTN_Challenge", "Challenges", "Trials", Palette.Violet, RP_SendId.Challenge);

    public static Feature Lands =>
        new("BTN_Country", "Lands", "Map", Palette.Orange, OpensAt: Table<Level>().Country_Config[0].unlock_level);

    public static Feature League =>
        new("BTN_Rank", "League", "Trophy", Palette.Red, OpensAt: Table<LeagueConfig>().TrophyRaceStart);

    public static Feature Race =>
        new("BTN_LevelRace", "Race", "Flag", Palette.Blue, OpensAt: Table<LevelRace>().StartLevel);

    public static Feature Tasks =>
        new("BTN_DailyTask", "Tasks", "Tasks", Palette.Teal, RP_SendId.DailyTask, Table<DailyTask>().StartLevel);

    /// <summary>The level whose win opens the feature, as its captions name it.</summary>
    public int OpeningLevel => global::OpeningLevel.AfterWins(OpensAt ?? 0);

    /// <summary>The feature's page while it is locked, for its screen to switch on.</summary>
    public SceneObject Locked(string title, string pitch, Action back) =>
        Kit.Locked(title, Icon, Tone, OpeningLevel, pitch, back);

    private static T Table<T>()
        where T : TableItem, new() => DataTables.I.Get<T>();
}
