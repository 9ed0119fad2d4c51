/// <summary>Lets the balls of a group settle into their hole once it is home. Only the skins move, not the bodies.</summary>
public class HoleSeat : Component
{
    private const float Depth = 0.24f;
    private const float Shrink = 0.16f;
    private const float Seconds = 0.18f;

    public MoveGroup group = null!;

    private float seated;

    protected override void Activated() => seated = 0;

    protected override void LateFrame()
    {
        if (seated == 0 && !group.isArrive)
            return;
        seated = Maths.MoveTowards(seated, group.isArrive ? 1 : 0, Clock.Delta / Seconds);
        float amount = Ease.OutBack.Apply(seated);
        foreach (MoveController ball in group.controllers)
        {
            ball.Ball?.Transform.LocalPosition = Vector3.Up * (-Depth * amount);
            ball.Ball?.Transform.LocalScale = new Vector3(1 - Shrink * amount);
        }
    }
}
