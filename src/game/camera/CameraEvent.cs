namespace Rv.Game;

/// <summary>Shakes the main camera when "Shake" is posted on the camera's channel.</summary>
public class CameraEvent : Component
{
    private const float Seconds = 0.5f;
    private const float Strength = 1;
    private const int JoltsPerSecond = 10;

    /// <summary>Degrees by which a jolt may miss the direction opposite to the last.</summary>
    private const float Randomness = 90;

    public Camera? camera;

    private Tween? shake;

    protected override void Created()
    {
        camera = Camera.Main;
        NotifacitionManager.AddObserver(NotifyType.Msg_Camera, OnCommand);
    }

    protected override void Destroyed()
    {
        shake?.Stop(finish: true);
        NotifacitionManager.RemoveObserver(NotifyType.Msg_Camera, OnCommand);
    }

    /// <summary>Offsets that swing from side to side and die away, from rest to rest.</summary>
    private static Vector3[] Jolts()
    {
        const int Count = (int)(Seconds * JoltsPerSecond);
        var jolts = new Vector3[Count + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < Count; i++)
        {
            angle += 180 + Rng.Range(-Randomness, Randomness);
            Vector3 direction = Quaternion
                .FromEuler(0, Rng.Range(-Randomness, Randomness), angle)
                .Rotate(Vector3.Right);
            jolts[i] = direction * Strength * (Count + 1 - i) / Count;
        }
        return jolts;
    }

    private void OnCommand(NotifyEvent evt)
    {
        if (evt.Cmd != "Shake" || camera?.Transform is not { } eye)
            return;

        // A shake that began in the middle of another would come to rest in the wrong place.
        shake?.Stop(finish: true);
        (Vector3 rest, Vector3[] jolts) = (eye.LocalPosition, Jolts());
        shake = Tween.Run(Owner, Seconds, Step).Eased(Ease.Linear);

        void Step(float progress)
        {
            float place = progress * (jolts.Length - 1);
            int jolt = Math.Min((int)place, jolts.Length - 2);
            eye.LocalPosition = rest + Vector3.Lerp(jolts[jolt], jolts[jolt + 1], place - jolt);
        }
    }
}
