using System.Diagnostics;
using Rollhome.Desktop;

namespace Rollhome.Bench;

/// <summary>One frame as measured; times are milliseconds.</summary>
internal readonly record struct FrameCost(double Logic, double Whole, double Bare, long Bytes, int DrawCalls);

/// <summary>Draws and times every frame of a stretch of play, each beside a frame of the bare loop.</summary>
internal sealed class FrameMeter(Player player, GameWindow window)
{
    private readonly BareLoop bare = new(window);

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public static double Ratio(List<FrameCost> frames) =>
        Median(frames.Select(frame => frame.Whole)) / Median(frames.Select(frame => frame.Bare));

    /// <summary>Measures the frames that the play runs and at whose start the condition holds.</summary>
    public List<FrameCost> Measure(Action play, Func<bool>? counts = null)
    {
        List<FrameCost> frames = [];
        player.Pace = () =>
        {
            if (counts?.Invoke() == false)
                player.Host.RunFrame();
            else
                frames.Add(RunFrame());
        };
        play();
        player.Pace = null;
        return frames;
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private FrameCost RunFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        player.Host.RunFrame();
        double logic = Since(start);
        window.Draw();
        window.Present();
        window.Finish();
        double whole = Since(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        start = Stopwatch.GetTimestamp();
        bare.DrawFrame();
        return new FrameCost(logic, whole, Since(start), bytes, window.Renderer.DrawCalls);
    }
}
