namespace Rv.Lerp;

/// <summary>
/// Playing, stopping and advancing a tween that runs by itself. Starting never rewinds: a pass that was stopped
/// half-way goes on from there, and its fired events stay fired.
/// </summary>
public static class RvLerpPlayback
{
    public const int Stopped = 0;
    public const int Playing = 1;
    public const int Paused = 99;

    extension(IRvLerpPlayer player)
    {
        /// <summary>Plays that many passes; 0 or less plays without end.</summary>
        public void Play(int loop = 1) => Begin(player, loop, forward: true);

        /// <summary>Plays with a new duration.</summary>
        public void Play(float time, int loop)
        {
            player.time = time;
            player.Play(loop);
        }

        /// <summary>Plays from <paramref name="time"/> seconds into the pass.</summary>
        public void PlayWithTime(float time, int loop = 1)
        {
            player.tick = time;
            player.Play(loop);
        }

        /// <summary>Plays one pass from 1 down to 0, beginning with the next frame.</summary>
        public void PlayBack()
        {
            player.pingPang = true;
            Begin(player, loop: 1, forward: false);
        }

        public void Stop() => player.status = Stopped;

        public void Logic(float deltaTime)
        {
            if (player.status != Playing)
                return;
            player.tick = MathF.Min(player.time, player.tick + player.TimeScale * deltaTime * player.speed);
            // The value goes first, so that the last frame of a pass shows its very end and fires the events there.
            player.LerpPingPang(player.time > 0 ? player.tick / player.time : 1);
            if (player.tick >= player.time)
                EndPass(player);
        }

        /// <summary>Applies a fraction of the pass, mirrored when the pass runs backwards.</summary>
        public void LerpPingPang(float percent) => player.Tween.Lerp(player.Mirrored(percent));

        public void AddEventByTime(float time, Action action) => player.AddEventByPercent(time / player.time, action);

        public void AddEventByPercent(float progress, Action action) => player.Tween.At(progress, action);

        internal float Mirrored(float percent) => player.pingPang && !player.isForward ? 1 - percent : percent;

        internal void AutoPlay()
        {
            if (player.autoPlay)
                player.Play(player.loop);
        }

        internal void AdvanceFrame() => player.Logic(player.ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
    }

    private static void Begin(IRvLerpPlayer player, int loop, bool forward)
    {
        player.loop = loop;
        player.status = Playing;
        player.isForward = forward;
        player.ShowStart();
    }

    private static void EndPass(IRvLerpPlayer player)
    {
        player.tick = 0;
        if (player.loop > 0 && --player.loop == 0)
            player.status = Stopped;
        player.isForward = !player.isForward;
        player.Tween.CleanExec();
    }
}
