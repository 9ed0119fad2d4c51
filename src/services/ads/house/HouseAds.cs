/*
 * Serves ads out of the game itself: loading records an AdInfo under its unit id, and showing
 * takes that record out and plays it on the one Card. Results reach listeners through the AdEvents
 * of the format, mostly a frame later by way of Answer. A shown ad is used up, so the caller must
 * load again, and CreateBanner has to come before SetVisible. Outage makes loads or plays fail on
 * purpose.
 */
namespace Rv.Sdk.Helper;

/// <summary>A fault to put the house ads in, to see how the game copes.</summary>
public enum AdOutage
{
    None,
    /// <summary>
    /// Loads fail, and IsReady denies even an ad stocked earlier.
    /// </summary>
    NothingLoads,
    /// <summary>
    /// Ads load and count as ready, but showing one ends in DisplayFailed.
    /// </summary>
    NothingPlays,
}

/// <summary>The game's own ads, which need no network: a card with a tip, and a strip of tips for a banner.</summary>
public sealed class HouseAds : Component, IMediationSdk
{
    const string Network = "house";

    readonly Dictionary<string, AdInfo> loaded = [];
    AdInfo? banner;
    AdInfo? lastPlayed;

    public event Action? Initialized;

    public AdEvents Interstitial { get; } = new();
    public AdEvents Rewarded { get; } = new();
    public AdEvents Banner { get; } = new();
    public AdEvents MRec { get; } = new();

    public required TipCard Card { get; init; }
    public required TipStrip Strip { get; init; }
    public AdOutage Outage { get; set; }

    /// <summary>The player's answer, if one was asked for. The tips are the same either way.</summary>
    public bool? HasUserConsent { get; private set; }

    public static HouseAds Build(SceneObject parent)
    {
        SceneObject root = parent.AddChild(nameof(HouseAds));
        HouseAds ads = root.Add(new HouseAds { Card = TipCard.Build(), Strip = TipStrip.Build() });
        ServiceCanvas.Add(root, "Banner", CanvasOrder.Banner, ads.Strip.Owner);
        ServiceCanvas.Add(root, "Card", CanvasOrder.Ads, ads.Card.Owner);
        return ads;
    }

    /// <summary>
    /// The frame's delay matters: AdHelper.Init sets adHelperCallback only after the back end's own
    /// Init, which leads here, has returned.
    /// </summary>
    public void Initialize(string key) => Answer(() => Initialized?.Invoke());

    public void SetUserConsent(bool isConsent) => HasUserConsent = isConsent;

    public void Load(AdType type, string unitId) =>
        Answer(() =>
        {
            // Outage is read when the answer runs, so a change made after the call to Load still
            // counts.
            if (Outage == AdOutage.NothingLoads)
                EventsOf(type).LoadFailed?.Invoke(new AdError(AdErrorCode.NoFill, "There is no ad to show."));
            else
                Stock(new AdInfo(unitId, type, Network, Revenue: 0));
        });

    public bool IsReady(string unitId) => loaded.ContainsKey(unitId) && Outage != AdOutage.NothingLoads;

    public void Show(string unitId)
    {
        // The ad leaves the stock before it plays, so a failed display uses it up too. A unit with
        // nothing loaded raises no event.
        if (loaded.Remove(unitId, out AdInfo? ad))
            Play(ad, EventsOf(ad.Format));
    }

    public void CreateBanner(string unitId, Align place, Color background)
    {
        banner = new AdInfo(unitId, AdType.Banner, Network, Revenue: 0);
        Strip.Owner.Pin(place);
        Load(AdType.Banner, unitId);
    }

    public void SetVisible(string unitId, bool isVisible)
    {
        // Drops other units' ids, calls made before CreateBanner, and repeats, so one impression
        // is reported per change from hidden to visible.
        if (unitId != banner?.UnitId || isVisible == Strip.Owner.Active)
            return;
        Strip.Owner.Active = isVisible;
        if (isVisible)
            Banner.RevenuePaid?.Invoke(banner);
    }

    public void ShowDebugger() =>
        UITostaManager.instance.ShowToast($"Loaded: {string.Join(", ", loaded.Values.Select(ad => ad.Format))}");

    public void ShowCreativeDebugger() =>
        UITostaManager.instance.ShowToast(
            lastPlayed is { } ad ? $"Last ad: {ad.Format} from {ad.Network}" : "No ad has played yet"
        );

    public void ShowConsentFlow(Action<string?> completed)
    {
        // The pattern fails for a missing Instance as well as for a missing panel.
        if (SDKGlobalData.Instance is not { privacyPanel: { } panel } consent)
        {
            Answer(() => completed("There is no privacy panel."));
            return;
        }
        consent.IsFromSetPanel = true;
        consent.Show();
        Scheduler.Call(
            Wait.Until(() => !panel.Owner.Active || consent.IsArriveGDPRBanner),
            () => completed(null),
            this
        );
    }

    void Stock(AdInfo ad)
    {
        // A second load of the same unit replaces the first, so a unit holds one ad at most.
        loaded[ad.UnitId] = ad;
        EventsOf(ad.Format).Loaded?.Invoke(ad);
    }

    void Play(AdInfo ad, AdEvents events)
    {
        // Both full-screen formats share one card, so a show during another ad fails instead of
        // interrupting it.
        if (Outage == AdOutage.NothingPlays || Card.IsPlaying)
        {
            Answer(() => events.DisplayFailed?.Invoke(new AdError(AdErrorCode.DisplayFailed, "The ad cannot play.")));
            return;
        }
        lastPlayed = ad;
        // An interstitial gets no earned callback. For a rewarded ad, AdHelper_Mediation pays once
        // this event and Hidden have both come.
        Action? earned = ad.Format == AdType.RewardVideo ? () => events.RewardReceived?.Invoke(ad) : null;
        Card.Play(earned, closed: () => events.Hidden?.Invoke(ad));
        Answer(() =>
        {
            events.Displayed?.Invoke(ad);
            events.RevenuePaid?.Invoke(ad);
        });
    }

    // Counted in frames, since game time stands still under a rewarded ad.
    void Answer(Action answer) => Scheduler.Call(Wait.NextFrame, answer, this);

    AdEvents EventsOf(AdType type) =>
        type switch
        {
            AdType.Interstitial => Interstitial,
            AdType.RewardVideo => Rewarded,
            _ => Banner,
        };
}
