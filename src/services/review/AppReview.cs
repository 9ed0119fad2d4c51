/// <summary>Asks the store to show its review prompt. The first one of a run serves for all of it.</summary>
public sealed class AppReview : Component
{
    public static AppReview? I { get; private set; }

    /// <summary>
    /// Does nothing when offline; OpenReview itself makes no such check.
    /// </summary>
    public void Show()
    {
        if (!Runtime.Host.IsOnline)
            return;
        RvDebug.Info("Show Review");
        OpenReview();
    }

    /// <summary>
    /// Needs the SdkHelper root, whose instance supplies the review service.
    /// </summary>
    public void OpenReview() => this.StartRoutine(Review(SdkHelper.Services.Review));

    protected override void Created()
    {
        if (I is not null)
        {
            Remove();
            return;
        }
        I = this;
        Scenes.Keep(Owner);
    }

    protected override void Destroyed()
    {
        // A removed duplicate must not clear the reference to the one in use.
        if (I == this)
            I = null;
    }

    /// <summary>
    /// Requests first, then launches with the ReviewInfo that the request returned; an error in the
    /// request ends the routine before any launch.
    /// </summary>
    static IEnumerable<Wait> Review(IReviewService store)
    {
        Task<ReviewResult> request = store.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error is { } error)
        {
            RvDebug.Info($"requestFlowOperation:{error}");
            yield break;
        }
        Task<ReviewResult> launch = store.LaunchFlow(request.Result.ReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result.Error is null)
            RvDebug.Info("open review over !");
    }
}
