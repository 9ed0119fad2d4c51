namespace Rollhome.Playtest;

/// <summary>Presses, drags and pauses at random, mostly on what is alive, to shake out what no script thought of.</summary>
internal sealed class Monkey(Player player)
{
    private const float LongestDeadEnd = 20f;

    // Its own generator, so that its choices do not change what the game draws.
    private readonly Random random = new(player.Options.Seed + Clock.FrameCount);

    [Command("monkey")]
    private static void Run(Player player, float seconds) => new Monkey(player).Play(seconds);

    /// <summary>Where balls are that no screen covers.</summary>
    private static List<Vector2> Balls() =>
        Camera.Main is { } camera
            ?
            [
                .. Scenes
                    .FindAll<Collider>()
                    .Where(collider => collider.Owner.Layer == GameDefine.PeekLayer)
                    .Select(collider => camera.WorldToScreen(collider.Transform.Position).XY)
                    .Where(Board.IsUncovered),
            ]
            : [];

    private void Play(float seconds)
    {
        float end = Clock.RealTime + seconds;
        float lastAlive = Clock.RealTime;
        while (Clock.RealTime < end)
        {
            List<Vector2> buttons = [.. Buttons.Reachable(_ => true).Select(found => found.Point)];
            List<Vector2> balls = Balls();
            if (buttons.Count + balls.Count > 0)
                lastAlive = Clock.RealTime;
            else if (Clock.RealTime - lastAlive > LongestDeadEnd)
                throw new PlaytestFailure(
                    $"expected something to press, but for {LongestDeadEnd} s there was nothing (open screens: {OpenScreens.Names})"
                );
            Act(buttons, balls);
            // Now a flurry of presses, now time for what they started.
            player.RunFrames(random.Next(3) == 0 ? random.Next(4) : random.Next(10, 70));
        }
    }

    private void Act(List<Vector2> buttons, List<Vector2> balls)
    {
        switch (random.Next(100))
        {
            case < 50 when balls.Count > 0:
                player.Tap(balls[random.Next(balls.Count)]);
                break;
            case < 85 when buttons.Count > 0:
                player.Tap(buttons[random.Next(buttons.Count)]);
                break;
            case < 92:
                player.Tap(Anywhere());
                break;
            case < 98:
                player.Drag(Anywhere(), Anywhere(), random.Next(2, 20));
                break;
            default:
                double[] absences = [1, 90, 3600, 90_000, 700_000, -3600, -200_000];
                player.GoAway(absences[random.Next(absences.Length)]);
                break;
        }
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;
}
