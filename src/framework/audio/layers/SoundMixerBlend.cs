/*
 * Writes complementary weights into two layers' blend, so 0.25 gives right 0.25 and left 0.75,
 * heard at each layer's next _Lerp.
 */
namespace RvFramework.Core;

/// <summary>Cross-fades two layers: 0 is all left, 1 all right.</summary>
public sealed class SoundMixerBlend : Component
{
    public SoundMixerNode left = null!;
    public SoundMixerNode right = null!;

    float _blend;

    public float blend
    {
        get => _blend;
        set
        {
            _blend = value;
            right.blend = Maths.Clamp01(value);
            left.blend = 1 - right.blend;
        }
    }
}
