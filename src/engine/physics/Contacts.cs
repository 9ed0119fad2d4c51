/*
 * Each physics step, Find retests the pairs with a changed collider, registers the solid ones that
 * overlap with the solver and gives each pair in the touches list its phase. Report runs after the
 * solver has stepped and tells both sides from the copy that Find made. A pair is kept with the
 * lower id first, and the same order keys its arbiter in the solver, which goes when a solid touch
 * is removed.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Rollhome.Engine;

/// <summary>Keeps track of which colliders touch, hands solid contacts to the solver and tells the listeners.</summary>
internal sealed class Contacts
{
    private enum Phase
    {
        Entered,
        Stayed,
        Exited,
    }

    /// <summary>Two touching colliders, the older one first. The normal points from A to B.</summary>
    private record struct Touch(Collider A, Collider B, bool IsTrigger)
    {
        public Phase Phase;
        /// <summary>
        /// Collide alone fills this and the next two: a trigger's stay zero, and an exited contact
        /// reports those of its last hit.
        /// </summary>
        public Vector3 Point;
        public Vector3 Normal;
        public Vector3 RelativeVelocity;
    }

    private readonly List<Touch> touches = new(256);

    // Listeners may switch colliders off, so they are told from a copy.
    private readonly List<Touch> reports = new(256);

    public void Find(List<Collider> colliders)
    {
        // A pair with a changed collider counts as ended until Keep finds it touching again; the
        // others are not retested and simply stay.
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
            touch.Phase = touch.A.Changed || touch.B.Changed ? Phase.Exited : Phase.Stayed;

        foreach (Collider changed in colliders)
        {
            if (!changed.Changed)
                continue;
            foreach (Collider other in colliders)
            {
                // Tests each pair once, lower id first. If 3 and 7 both changed, 3's turn tests
                // (3, 7) and 7's turn skips it. A collider skips itself the same way.
                if (other.Id > changed.Id)
                    Test(changed, other);
                else if (!other.Changed)
                    Test(other, changed);
            }
        }

        // Copied before the ended touches are removed, so that Report can still deliver their
        // exits.
        reports.Clear();
        reports.AddRange(touches);
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Phase == Phase.Exited)
                RemoveAt(i);
        }
    }

    public void Report()
    {
        foreach (Touch touch in reports)
        {
            // Each side gets a normal pointing towards itself and the other's velocity relative to
            // its own. With A at rest and B moving at (0, -3, 0), A is told (0, -3, 0) and B (0,
            // 3, 0).
            Tell(touch.A, touch, new(touch.B, touch.Point, -touch.Normal, touch.RelativeVelocity));
            Tell(touch.B, touch, new(touch.A, touch.Point, touch.Normal, -touch.RelativeVelocity));
        }
    }

    /// <summary>Ends the contacts of a collider that was switched off, without telling anyone.</summary>
    public void Forget(Collider collider)
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].A == collider || touches[i].B == collider)
                RemoveAt(i);
        }
    }

    public void Clear()
    {
        // Leaves the arbiters alone, as Physics.Reset goes on to dispose of the whole solver.
        touches.Clear();
        reports.Clear();
    }

    private void Test(Collider a, Collider b)
    {
        // Centres 1.2 apart on one axis with reaches of 0.5 each cannot touch, as 1.2 > 1.
        if (Vector3.GreaterThanAny(Vector3.Abs(a.WorldCenter - b.WorldCenter), a.Reach + b.Reach))
            return;
        // Two colliders without a body are equal here too, both being null, so they never touch,
        // even as triggers.
        if (a.Body == b.Body || !Physics.LayersTouch(a.Owner.Layer, b.Owner.Layer))
            return;
        if (a.IsTrigger || b.IsTrigger)
        {
            if (NarrowPhase.Overlap(a.Hull, b.Hull, a.WorldRotation, b.WorldRotation, a.WorldCenter, b.WorldCenter))
                Keep(a, b, isTrigger: true);
        }
        else if (a.IsDynamic || b.IsDynamic)
        {
            Collide(a, b);
        }
    }

    private void Collide(Collider a, Collider b)
    {
        bool met = NarrowPhase.MprEpa(
            a.Hull,
            b.Hull,
            a.WorldRotation,
            b.WorldRotation,
            a.WorldCenter,
            b.WorldCenter,
            out var onA,
            out var onB,
            out var normal,
            out _
        );
        if (!met)
            return;
        ref Touch touch = ref Keep(a, b, isTrigger: false);
        touch.Point = onA;
        touch.Normal = normal;
        // Taken before the solver steps, so listeners learn the speed of the impact and not what
        // is left after it.
        touch.RelativeVelocity = (b.Body?.Velocity ?? Vector3.Zero) - (a.Body?.Velocity ?? Vector3.Zero);

        var solver = Physics.Solver;
        var (first, second) = (a.Body?.Solved ?? solver.NullBody, b.Body?.Solved ?? solver.NullBody);
        // A kinematic side that has turned dynamic is another body to the solver.
        if (Solving(a, b) is { } known && (known.Body1 != first || known.Body2 != second))
            solver.Remove(known);
        solver.RegisterContact((ulong)a.Id, (ulong)b.Id, first, second, onA, onB, normal);
    }

    /// <summary>
    /// Marks a known pair as stayed or adds it as entered. A pair that turns from solid to trigger
    /// matches no entry, so the old touch exits and a new one enters. The reference points into the
    /// list's storage: use it before anything else is added.
    /// </summary>
    private ref Touch Keep(Collider a, Collider b, bool isTrigger)
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.A != a || touch.B != b || touch.IsTrigger != isTrigger)
                continue;
            touch.Phase = Phase.Stayed;
            return ref touch;
        }
        touches.Add(new(a, b, isTrigger) { Phase = Phase.Entered });
        return ref CollectionsMarshal.AsSpan(touches)[^1];
    }

    private void RemoveAt(int index)
    {
        Touch touch = touches[index];
        touches.RemoveAt(index);
        if (!touch.IsTrigger && Solving(touch.A, touch.B) is { } arbiter)
            Physics.Solver.Remove(arbiter);
    }

    private static Arbiter? Solving(Collider a, Collider b) =>
        Physics.Solver.GetArbiter((ulong)a.Id, (ulong)b.Id, out Arbiter? arbiter) ? arbiter : null;

    private static void Tell(Collider collider, in Touch touch, in Collision seen)
    {
        // Checked at each telling, because an earlier listener may have switched off either
        // collider.
        if (!touch.A.IsRunning || !touch.B.IsRunning)
            return;
        Tell(collider.Owner, touch, seen);
        if (collider.Body is { } body && body.Owner != collider.Owner)
            Tell(body.Owner, touch, seen);
    }

    private static void Tell(SceneObject target, in Touch touch, in Collision seen)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            // Caught per component, so that one that throws does not keep the rest from being
            // told.
            try
            {
                if (touch.IsTrigger && component is ITriggerListener triggers)
                    Tell(triggers, touch.Phase, seen.Collider);
                else if (!touch.IsTrigger && component is ICollisionListener collisions)
                    Tell(collisions, touch.Phase, seen);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Phase phase, Collider other)
    {
        if (phase == Phase.Entered)
            listener.TriggerEntered(other);
        else if (phase == Phase.Stayed)
            listener.TriggerStayed(other);
        else
            listener.TriggerExited(other);
    }

    private static void Tell(ICollisionListener listener, Phase phase, in Collision seen)
    {
        if (phase == Phase.Entered)
            listener.CollisionEntered(seen);
        else if (phase == Phase.Stayed)
            listener.CollisionStayed(seen);
        else
            listener.CollisionExited(seen);
    }
}
