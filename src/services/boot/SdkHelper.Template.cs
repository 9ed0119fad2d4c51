namespace Rv.Sdk.Helper;

public sealed partial class SdkHelper
{
    public const string AbTestKey = "ab_variant";

    /// <summary>
    /// Builds the services' root with the consent flow and the review prompt. A first scene calls this right after it
    /// has built the framework root.
    /// </summary>
    /// <param name="replace">Swaps some of the local services for others.</param>
    public static SdkHelper Build(
        string abTestKey = AbTestKey,
        Func<OutsideServices, OutsideServices>? replace = null
    ) =>
        SceneObject.Build(() =>
        {
            var root = new SceneObject(nameof(SdkHelper));
            var local = OutsideServices.Local(HouseAds.Build(root));
            SdkHelper sdk = root.Add(
                new SdkHelper { Outside = replace?.Invoke(local) ?? local, ABTestRemoteConfig = abTestKey }
            );

            var consent = new SDKGlobalData();
            consent.privacyPanel = PrivacyPanel.Build(consent);
            root.AddChild("Consent").With(consent).With(new ConsentRegion());
            ServiceCanvas.Add(root, "Privacy", CanvasOrder.Consent, consent.privacyPanel.Owner);

            root.AddChild(nameof(AppReview)).Add<AppReview>();
            return sdk;
        });
}
