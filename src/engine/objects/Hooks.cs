/*
 * Keeps a call list per loop hook, so that a frame visits just the components whose class
 * overrides that hook. A component enlists as it begins to run; reflection finds its overrides
 * once per class, and its Listed flags record which lists hold it. Stopping removes nothing at
 * once: the next pass over a list drops whatever is no longer running.
 */
using System.Reflection;

namespace Rollhome.Engine;

/// <summary>The hooks of <see cref="Component"/>, each named as its method.</summary>
[Flags]
internal enum Hook
{
    /// <summary>
    /// The bits from Started to Quitting must stay contiguous from 0 and below Created, since a
    /// bit's position is its list's index: LateFrame is 8, so list 3.
    /// </summary>
    Started = 1 << 0,
    PhysicsStep = 1 << 1,
    Frame = 1 << 2,
    LateFrame = 1 << 3,
    Paused = 1 << 4,
    Focused = 1 << 5,
    Quitting = 1 << 6,
    Created = 1 << 7,
    Activated = 1 << 8,
    Deactivated = 1 << 9,
    Destroyed = 1 << 10,
}

/// <summary>Keeps, for each hook that the frame loop calls, the running components that override it.</summary>
internal static class Hooks
{
    private static readonly Hook[] LoopHooks = [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Created)];
    private static readonly List<Component>[] Lists = [.. LoopHooks.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, Hook> Overridden = [];

    public static void Enlist(Component component)
    {
        Hook wanted = OverriddenBy(component.GetType());
        if (!wanted.HasFlag(Hook.Started))
            component.HasStarted = true;
        if (component.HasStarted)
            wanted &= ~Hook.Started;
        foreach (Hook hook in LoopHooks)
        {
            // A component stopped and restarted between passes is still listed, and adding it
            // again would call its hook twice.
            if ((wanted & ~component.Listed & hook) != 0)
                ListOf(hook).Add(component);
        }
        component.Listed |= wanted;
    }

    public static void StartNewComponents()
    {
        List<Component> list = ListOf(Hook.Started);
        // Count is read afresh each turn, so a component that a Started hook sets running is
        // started in this same pass.
        for (int i = 0; i < list.Count; i++)
        {
            Component component = list[i];
            component.Listed &= ~Hook.Started;
            if (!component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(Hook.Started);
        }
        list.Clear();
    }

    /// <summary>Calls the hook on every running component, and drops the stopped ones from its list on the way.</summary>
    public static void Run(Hook hook, bool flag = false)
    {
        List<Component> list = ListOf(hook);
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            // Survivors slide down over dropped entries; kept never exceeds i, so no unread entry
            // is overwritten.
            list[kept++] = component;
            // Frame hooks wait until the component has started; Paused, Focused and Quitting do
            // not.
            if (component.HasStarted || hook >= Hook.Paused)
                component.Call(hook, flag);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public static void Reset()
    {
        foreach (List<Component> list in Lists)
            list.Clear();
    }

    private static List<Component> ListOf(Hook hook) => Lists[BitOperations.Log2((uint)hook)];

    private static Hook OverriddenBy(Type type)
    {
        if (Overridden.TryGetValue(type, out Hook hooks))
            return hooks;
        foreach (Hook hook in LoopHooks)
        {
            Type[] parameters = hook is Hook.Paused or Hook.Focused ? [typeof(bool)] : [];
            MethodInfo? method = type.GetMethod(
                hook.ToString(),
                BindingFlags.Instance | BindingFlags.NonPublic,
                parameters
            );
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return Overridden[type] = hooks;
    }
}
