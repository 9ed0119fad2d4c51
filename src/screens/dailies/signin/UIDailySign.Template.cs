/*
 * Lays out the sign-in dialog, whose cards must be made in the order of the reward rows because
 * OnOpen pairs card and row by index.
 */
using static Kit;

public partial class UIDailySign
{
    private const int Columns = 3;

    [Template("UI/UIDailySign")]
    private static SceneObject Build() =>
        Dialog<UIDailySign>(
            "Daily reward",
            Palette.Blue,
            screen =>
                [
                    Text("Come back every day for more coins!", 42).Ink(),
                    Column(14, Grid(Columns, 14, NormalDays()), UIDailySign_Item_Big.Build()),
                    Button("Claim", Palette.Green, screen.OnClaim, "Gift")
                        .Holding(Box(96, 96).At(0, 0).Bind(out screen.coinSource))
                        .Bind(out screen.claimButton)
                        .Pulsing(),
                ],
            close: screen => screen.Close,
            width: 940
        );

    /// <summary>Every day but the last, with more coins in the picture as the days go on.</summary>
    private static SceneObject[] NormalDays()
    {
        // Spread over the days by day * 6 / days: with 6 days each has its own picture, with 12
        // each picture serves two.
        string[] heaps = ["Coin", "Coins", "Coins", "CoinPile", "CoinPile", "CoinBag"];
        // The last row is left to the big card. The table needs at least one row, since Range
        // throws on a negative count.
        int days = DataTables.I.GetArray<Daily_Reward>().Length - 1;
        return
        [
            .. Enumerable
                .Range(0, days)
                .Select(day => UIDailySign_Item_Normal.Build(heaps[day * heaps.Length / days]).PoppingIn(0.04f * day)),
        ];
    }
}
