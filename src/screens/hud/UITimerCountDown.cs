/// <summary>The countdown of a boss level or a multi-storey climb: minutes and seconds over a bar that changes colour.</summary>
public partial class UITimerCountDown : Component, IUpdater
{
    /// <summary>
    /// The usual path is Stopped, Running, then Pulsing for a climb's last seconds, and Stopped
    /// again at zero. OnHold can interrupt any of them, and Resume goes back to the one it
    /// interrupted.
    /// </summary>
    public const int Stopped = 0;
    public const int Running = 1;
    public const int Pulsing = 2;
    public const int OnHold = 99;

    public Image fill = null!;
    public Label text = null!;
    /// <summary>
    /// What a full bar stands for. SetInfo resets it, so added time fills the bar again.
    /// </summary>
    public int TimeMax;

    /// <summary>Seconds left.</summary>
    public int _Time;
    public int status;
    /// <summary>
    /// The part of a second not yet counted off.
    /// </summary>
    public float tick;
    /// <summary>
    /// How far the pulse has run; above zero it also tells Begin that the scale may be swollen.
    /// </summary>
    public float waring_tick;
    public Vector3 animtionScaleStart = Vector3.One;
    public Vector3 animtionScaleEnd = Vector3.One;
    public string TimeEndCmd = GameCmd.GameCountdownOver;

    /// <summary>Hue, saturation and value of the bar at full time, each 0 to 1.</summary>
    public Vector3 hslColor_Start;

    /// <summary>The same with no time left.</summary>
    public Vector3 hslColor_End;
    public float waning_animation_speed = 1;
    public int show_button_time = 15;
    public int warning_animation_time = 10;

    /// <summary>For a climb: offers extra time, pulses, and ends on "Time's Up!".</summary>
    public bool isChangeTimeUpOnEnd;
    public int _pause_status;

    public void UpdateLogic(float dt)
    {
        if (status is not (Running or Pulsing))
            return;
        // Read before Logic, which may change the status: the pulse starts on the frame after it
        // is switched on.
        bool pulses = status == Pulsing;
        Logic();
        if (pulses)
            WarningAnimation();
    }

    public void SetInfo(string hms) => SetInfo(TimeTools.HMS2Time(hms));

    public void SetInfo(int time_snd)
    {
        TimeMax = _Time = time_snd;
        FormatTime();
        ShowShare(1);
        // With 15 seconds or fewer the warning colour is left as it is: 5 left and 10 added make
        // 15, still too short for black.
        if (time_snd > show_button_time)
            text.Color = Color.Black;
    }

    public void Begin()
    {
        // A countdown that was stopped in mid-pulse must not take its swollen size for its own.
        if (waring_tick > 0)
            StopPulse();
        status = Running;
        animtionScaleStart = Transform.LocalScale;
        animtionScaleEnd = animtionScaleStart * 1.3f;
        // "Time's Up!" is written at 29, so a restart has to bring the digits back to 42.
        text.FontSize = 42;
    }

    public void Stop() => status = Stopped;

    public void Pause()
    {
        // A second Pause would otherwise save OnHold as the status to return to, and Resume could
        // never leave it.
        if (status != OnHold)
            (_pause_status, status) = (status, OnHold);
    }

    public void Resume()
    {
        if (status == OnHold)
            status = _pause_status;
    }

    public void TimeAdd(int time_snd)
    {
        // With 8 seconds left, adding 30 makes both the time and the full bar 38. On hold neither
        // branch below applies, so the clock gains time but waits for Resume.
        SetInfo(Math.Max(_Time, 0) + time_snd);
        if (status == Pulsing)
        {
            status = Running;
            StopPulse();
        }
        else if (status == Stopped)
        {
            Begin();
        }
    }

    /// <summary>The bar's colour with that share of the time left.</summary>
    public Color LerpColor(float p)
    {
        Vector3 hsv = Vector3.Lerp(hslColor_End, hslColor_Start, Maths.Clamp01(p));
        // White is tinted towards the pure hue by the saturation, then darkened by the value. Hue
        // 0, saturation 0.8 and value 0.95 give about (0.95, 0.19, 0.19).
        return Color.Lerp(Color.White, Color.OfHue(hsv.X), hsv.Y) * new Color(hsv.Z, hsv.Z, hsv.Z);
    }

    public void FormatTime() => text.Text = TimeTools.Time2MS(_Time);

    public void Logic()
    {
        tick += Clock.Delta;
        if (tick < 1)
            return;
        // Subtracting keeps the remainder, so 1.02 leaves 0.02 for the next second. After a long
        // frame the seconds owed are taken one per call.
        tick -= 1;
        _Time--;
        FormatTime();
        ShowShare(Maths.InverseLerp(0, TimeMax, _Time));

        if (_Time <= 0)
        {
            // Set before the command goes out, so that a receiver who adds time or begins again is
            // not stopped afterwards.
            status = Stopped;
            if (isChangeTimeUpOnEnd)
                (text.FontSize, text.Text) = (29, "Time's Up!");
            TarnNotifyMsgHelper.Send_GameCmd(TimeEndCmd);
        }
        else if (_Time == show_button_time)
        {
            text.Color = LerpColor(0);
            if (isChangeTimeUpOnEnd)
                TarnNotifyMsgHelper.Send_GameCmd(GameCmd.Show_Extra_Time_Ad);
        }
        else if (_Time == warning_animation_time && isChangeTimeUpOnEnd)
        {
            status = Pulsing;
        }
    }

    public void WarningAnimation()
    {
        waring_tick += Clock.Delta * waning_animation_speed;
        // The sine peaks at 0.5 and is back at 1; from 1 to 2 it is negative and clamped to rest.
        // At speed 1 that is a second of swelling and shrinking, then a second of stillness.
        Transform.LocalScale = Vector3.Lerp(
            animtionScaleStart,
            animtionScaleEnd,
            Maths.Clamp01(float.SinPi(waring_tick))
        );
    }

    protected override void Started() => UpdaterManager.I.Add(this);

    protected override void Destroyed() => UpdaterManager.I?.Remove(this);

    private void ShowShare(float share)
    {
        fill.FillAmount = share;
        fill.Color = LerpColor(share);
    }

    private void StopPulse()
    {
        // Back to zero, so that Begin takes the restored scale as the pulse's base without undoing
        // it twice.
        waring_tick = 0;
        Transform.LocalScale = animtionScaleStart;
    }
}
