public partial class GameManager
{
    /// <summary>How far the first swing of a crash throws the board's camera.</summary>
    private const float ShakeReach = 0.13f;

    /// <summary>
    /// Shows the crash that loses the level, where the balls met or a ball ran into something: a burst there, and a
    /// short shake of the board along the way the ball went. Both are over before the fail screen opens.
    /// </summary>
    public void ShowCrash(Vector3 at, Vector3 heading)
    {
        GameHelper.CreateEffect("Effect/Fx_Hit", at);
        if (Get<Jolt>() is { } shake && levelConfig.camera is { } camera)
            shake.Play(camera.Transform, heading * ShakeReach);
    }
}
