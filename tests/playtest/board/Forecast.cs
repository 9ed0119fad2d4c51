/*
 * Predicts whether a timed obstacle would stop a group's run, reading the board without changing
 * it. IsClear steps through the run in slices of time, and PlaceAfter finds where a ball would
 * then be on its path. Stops compares that place with the pedestrian's from WalkerAt, or with a
 * light that IsRedAt finds red. Other groups in the way are not considered.
 */
namespace Rollhome.Playtest;

/// <summary>Looks ahead, as a player does, at whether a run begun now would get past the lights and the pedestrians.</summary>
internal static class Forecast
{
    /// <summary>A ball touches a pedestrian at 0.75; the rest allows for a frame or two of error.</summary>
    private const float PedestrianRoom = 0.95f;
    private const float LightRoom = 1.3f;
    private const float LightSlackSeconds = 0.15f;
    private const float StepSeconds = 1f / 30f;

    public static bool IsClear(MoveGroup group)
    {
        // A light matters only to the group bound to it, and only when that group starts from the
        // front of its path; pedestrians matter to any group.
        List<ObstacleBase> timed = Board.Manager.allObstacles.FindAll(obstacle =>
            obstacle is Obstacle_PathMover
            || obstacle is Obstacle_SignLight && obstacle.bindGroup == group && !group.isPathEnd
        );
        float speed = group.controllers[0].mover.speed;
        int trailing = group.controllers.Length - 1;
        // Balls ride one unit apart, with ball 0 at the rear. Four balls on a path of length 10
        // are followed until the leader, at 3 + speed * time, reaches 11.
        for (float time = 0; timed.Count > 0 && trailing + speed * time < group.spline_len + 1; time += StepSeconds)
        {
            for (int ball = 0; ball <= trailing; ball++)
            {
                Vector3 place = PlaceAfter(group, ball + speed * time);
                if (timed.Exists(obstacle => Stops(obstacle, place, time)))
                    return false;
            }
        }
        return true;
    }

    private static Vector3 PlaceAfter(MoveGroup group, float distance) =>
        group.spline.PositionAt(
            group.isPathEnd
                ? group.spline.Travel(1, distance, SplineDirection.Backward)
                : group.spline.Travel(0, distance)
        );

    private static bool Stops(ObstacleBase obstacle, Vector3 ball, float time) =>
        obstacle switch
        {
            Obstacle_PathMover walker => Apart(ball, WalkerAt(walker, time)) < PedestrianRoom,
            Obstacle_SignLight light => Apart(ball, light.Transform.Position) < LightRoom
                && (IsRedAt(light, time + LightSlackSeconds) || IsRedAt(light, Math.Max(time - LightSlackSeconds, 0))),
            _ => false,
        };

    private static float Apart(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    private static bool IsRedAt(Obstacle_SignLight light, float time)
    {
        int redBegins = light.green_time + light.yellow_time;
        int cycle = redBegins + light.red_time;
        int colourEnds = light.status switch
        {
            Obstacle_SignLight.Green => light.green_time,
            Obstacle_SignLight.Yellow => redBegins,
            _ => cycle,
        };
        // The colour's end less the time left is the place in the cycle now. With green 5, yellow
        // 2 and red 4, a yellow light with snd 1 and tick 0.5 is at 6.5; a second later it is at
        // 7.5, past 7, so red.
        return (colourEnds - light.snd + light.tick + time) % cycle >= redBegins;
    }

    private static Vector3 WalkerAt(Obstacle_PathMover walker, float time)
    {
        float walk = walker.distance / walker.speed;
        float leg = walk + walker.rotateTime;
        bool isTurning = walker.status == Obstacle_PathMover.Turning;
        bool isReturning = isTurning
            ? walker.targetStatus == Obstacle_PathMover.WalkingOut
            : walker.status == Obstacle_PathMover.WalkingBack;
        // A round is two legs, each a walk and then a turn. With distance 6, speed 2 and
        // rotateTime 1, a leg lasts 4 s; a walker 2 units into its way back is at phase 5, two
        // thirds of the way from point0 to point1.
        float phase =
            ((isReturning ? leg : 0) + (isTurning ? walk + walker.time : walker.moveDis / walker.speed) + time)
            % (2 * leg);
        float along = Maths.Clamp01(phase % leg / walk);
        return Vector3.Lerp(walker.point0.Position, walker.point1.Position, phase < leg ? along : 1 - along);
    }
}
