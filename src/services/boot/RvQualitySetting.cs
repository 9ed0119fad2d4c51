/*
 * Holds one set of quality values as bare public fields, with no methods or checks. No field has
 * an initialiser, so a new instance reads zero or false throughout until something fills it in.
 */
namespace Rv.Sdk.Helper;

/// <summary>A project's quality settings, as editor data. The running game does not read it.</summary>
public sealed class RvQualitySetting
{
    public int particleRaycastBudget;
    public bool softVegetation;
    public int vSyncCount;
    public int antiAliasing;
    public int asyncUploadTimeSlice;
    public int asyncUploadBufferSize;
    public bool asyncUploadPersistentBuffer;
    public bool realtimeReflectionProbes;
    public bool billboardsFaceCameraPosition;
    public float resolutionScalingFixedDPIFactor;
    public bool softParticles;
    public int skinWeights;
    public bool streamingMipmapsActive;
    public float streamingMipmapsMemoryBudget;
    public int streamingMipmapsRenderersPerFrame;
    public int streamingMipmapsMaxLevelReduction;
    public bool streamingMipmapsAddAllCameras;
    public int streamingMipmapsMaxFileIORequests;
    public int maxQueuedFrames;
    public int masterTextureLimit;
    public int pixelLightCount;
    public int maximumLODLevel;
    /// <summary>
    /// The choices here, as in shadows and shadowResolution, are kept as plain integers, so the
    /// type rejects no number.
    /// </summary>
    public int shadowProjection;
    public int shadowCascades;
    public float shadowDistance;
    public int shadows;
    public int shadowmaskMode;
    public float shadowNearPlaneOffset;
    public float shadowCascade2Split;
    /// <summary>
    /// Four cascades have three boundaries between them, hence three numbers, where two cascades
    /// need only the one float.
    /// </summary>
    public Vector3 shadowCascade4Split;
    public float lodBias;
    public int anisotropicFiltering;
    public int shadowResolution;
}
