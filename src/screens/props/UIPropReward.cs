/// <summary>An offer of two props for a video. It flies out of their button, then waits in a corner until its time is up.</summary>
public partial class UIPropReward : Component, IUpdater
{
    public const int Idle = 0;
    public const int Counting = 1;
    public const int TimeUp = 2;

    private const int Gift = 2;

    /// <summary>The layouts, in the order the template builds them.</summary>
    private enum Look
    {
        /// <summary>Flying out of its button, with its title.</summary>
        Arriving,

        /// <summary>Small in the corner, until its time is up.</summary>
        Waiting,

        /// <summary>The props given, with only their count.</summary>
        Granted,
    }

    private const float Seconds = 0.35f;
    private const float WaitingScale = 0.26f;

    public Image Bg = null!;
    public Image PropIco = null!;
    public Image Timer = null!;
    public AnchoredRect Light = null!;
    public AnchoredRect ScaleRoot = null!;
    public float scaleSpeed = 3.14f;

    /// <summary>The offer's look: one <see cref="Look"/> each.</summary>
    public UILayout layout = null!;
    public Sprite UAV = null!;
    public Sprite Phase = null!;
    public float TimeMax = 10;

    /// <summary>Seconds left.</summary>
    public float TimeTick = 10;

    /// <summary>The phase of its pulse.</summary>
    public float tick;
    public PropItemID PropId;

    /// <summary>The icon's width for the phase (x) and for the drone (y).</summary>
    public Vector2 PropSize = new(189, 189);
    public int status;

    /// <summary>Where it waits.</summary>
    public Vector2 EndingPos;

    /// <summary>The button it came from.</summary>
    public Vector3 PropUIPos;
    public float bg_alpha;

    /// <summary>Its frame.</summary>
    public Image ScaleImage = null!;

    private bool awaitsVideo;

    private Vector2 Stage => GetCenter(0.5f, 0.45f);

    /// <summary>The anchored position at these shares of its parent, from the top left.</summary>
    public Vector2 GetCenter(float x, float y) => Transform.Parent!.Owner.Rect.Size * new Vector2(x, -y);

    public void Show(int itemId, float time, Vector3 pos)
    {
        if (Owner.Active)
            return;
        (Bg.Alpha, ScaleImage.Alpha, Owner.Active) = (0, 1, true);
        (PropId, TimeMax, TimeTick, Timer.FillAmount) = ((PropItemID)itemId, time, time, 1);
        layout.SwitchLayout((int)Look.Arriving);
        bool isPhase = PropId == PropItemID.Prop_Phase;
        PropIco.SetSpriteFitWidth(isPhase ? Phase : UAV, isPhase ? PropSize.X : PropSize.Y);
        (Transform.Position, Transform.LocalScale, PropUIPos, tick) = (pos, Vector3.Zero, pos, 0);
        UpdaterManager.I.Add(this);
        Arrive().Forget();
    }

    public void OnButtonClick()
    {
        if (status != Counting)
            return;
        (status, awaitsVideo) = (Idle, true);
        TarnAdHelper.ShowRewardVideo(() => Grant().Forget(), $"PropReward_{PropId}");
    }

    public void UpdateLogic(float dt)
    {
        Light.Turn(new Vector3(0, 0, -180 * dt));
        ScaleRoot.LocalScale = new Vector3(Maths.Lerp(1, 1.12f, MathF.Abs(MathF.Sin(tick))));
        tick += scaleSpeed * dt;

        // Game time stands still under a video. If it runs again and nothing was granted, the video came to nothing.
        if (awaitsVideo && Clock.Scale > 0)
            (status, awaitsVideo) = (Counting, false);

        if (status == TimeUp)
        {
            StopTicking();
            Transform.ScaleTo(0, Seconds).OnFinish(() => Owner.Active = false);
        }
        else if (status == Counting)
        {
            Timer.FillAmount = TimeTick / TimeMax;
            TimeTick -= dt;
            if (TimeTick <= 0)
                status = TimeUp;
        }
    }

    protected override void Started()
    {
        (EndingPos, bg_alpha) = (this.Rect.AnchoredPosition, Bg.Alpha);
        (Bg.Alpha, Owner.Active) = (0, false);
    }

    protected override void Destroyed() => UpdaterManager.I?.Remove(this);

    private async Task Arrive()
    {
        if (!await Travel(Transform.DOAnchoredMove(Stage, Seconds), 1, bg_alpha).Wait(0.8f))
            return;
        layout.SwitchLayout((int)Look.Waiting);
        if (await Travel(Transform.DOAnchoredMove(EndingPos, Seconds), WaitingScale, 0))
            status = Counting;
    }

    private async Task Grant()
    {
        GlobalSetting.PlayerSetting.AddProp((int)PropId, Gift);
        StopTicking();
        (this.Rect.AnchoredPosition, Transform.LocalScale) = (Stage, Vector3.Zero);
        layout.SwitchLayout((int)Look.Granted);
        (Bg.Alpha, ScaleImage.Alpha, Timer.FillAmount) = (bg_alpha, 0, 0);
        await this.After(Wait.NextFrame);
        if (!await new Sequence(Owner).Then(Transform.ScaleTo(1, Seconds)).Wait(0.3f).InRealTime())
            return;
        if (!await Travel(Transform.MoveTo(PropUIPos, Seconds), 0, 0).InRealTime())
            return;
        TarnNotifyMsgHelper.Send_GameCmd_Int(GameCmd.UpdateProp, (int)PropId);
        Owner.Active = false;
    }

    private Sequence Travel(Tween move, float scale, float dim) =>
        new Sequence(Owner).Then(move).With(Transform.ScaleTo(scale, Seconds)).With(Bg.FadeTo(dim, Seconds));

    private void StopTicking()
    {
        (status, awaitsVideo) = (Idle, false);
        UpdaterManager.I.Remove(this);
    }
}
