using Jitter2;
using Jitter2.Collision;

namespace Rollhome.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// The physics step, the table of which layers touch, and rays. Only colliders that changed are tested for contacts,
/// and the solver runs only while some body is dynamic, so a scene at rest costs next to nothing.
/// </summary>
public static class Physics
{
    private static readonly List<Collider> colliders = [];
    private static readonly List<RigidBody> bodies = [];
    private static readonly Contacts contacts = new();
    private static readonly int[] ignoredLayers = new int[32];
    private static World? solver;
    private static int lastId;

    internal static World Solver => solver ??= new() { AllowDeactivation = false, SolveMode = SolveMode.Deterministic };

    /// <summary>Whether colliders of the two layers can touch. All can until <see cref="IgnoreLayers"/>.</summary>
    public static bool LayersTouch(int a, int b) => (ignoredLayers[a] & (1 << b)) == 0;

    public static void IgnoreLayers(int a, int b)
    {
        ignoredLayers[a] |= 1 << b;
        ignoredLayers[b] |= 1 << a;
    }

    /// <summary>Finds the nearest collider, triggers included, on a layer whose bit is set in the mask.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = ~0)
    {
        hit = default;
        Vector3 direction = Vector3.Normalize(ray.Direction);
        foreach (Collider collider in colliders)
        {
            if ((layerMask & (1 << collider.Owner.Layer)) == 0)
                continue;
            collider.Measure();
            bool met = NarrowPhase.RayCast(
                collider.Hull,
                collider.WorldRotation,
                collider.WorldCenter,
                ray.Origin,
                direction,
                out float distance,
                out var normal
            );
            // A ray that starts inside a collider reports distance 0, and does not count as a hit.
            if (!met || distance <= 0 || distance > maxDistance)
                continue;
            maxDistance = distance;
            hit = new(collider, ray.Origin + direction * distance, normal, distance);
        }
        return hit.Collider is not null;
    }

    internal static int Add(Collider collider)
    {
        colliders.Add(collider);
        return ++lastId;
    }

    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        contacts.Forget(collider);
    }

    internal static void Add(RigidBody body) => bodies.Add(body);

    internal static void Remove(RigidBody body) => bodies.Remove(body);

    internal static void Step(float seconds)
    {
        foreach (RigidBody body in bodies)
            body.BeginStep(seconds);
        foreach (Collider collider in colliders)
            collider.BeginStep();
        contacts.Find(colliders);

        // The solver always holds one body of its own, which stands for everything immovable.
        if (solver is { RigidBodies.Count: > 1 })
        {
            solver.Step(seconds, multiThread: false);
            foreach (RigidBody body in bodies)
                body.EndStep();
        }
        contacts.Report();
    }

    internal static void Reset()
    {
        colliders.Clear();
        bodies.Clear();
        contacts.Clear();
        Array.Clear(ignoredLayers);
        solver?.Dispose();
        solver = null;
        lastId = 0;
    }
}
