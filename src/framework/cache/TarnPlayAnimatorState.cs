namespace RvFramework.Core;

/// <summary>As it starts, plays an animator state, which a cache group shared by all of its kind may override.</summary>
public sealed class TarnPlayAnimatorState : Component
{
    public const string GroupName = "TarnPlayAnimatorState";

    /// <summary>By default the one on its own object, which must be added first.</summary>
    public Animator animator = null!;
    public string state = "";

    /// <summary>The key of the overriding state in the cache group; empty for none.</summary>
    public string readFromData = "";

    static CacheGroup? Group => CacheManager.instance.GetGroup(GroupName);

    public static void GolbalInit() => CacheManager.instance.CreateGroup(GroupName, isDump: true);

    public static void GolbalSet(string key, string value)
    {
        GolbalInit();
        Group!.SetString(key, value);
    }

    public static void GolbalDel(string key) => Group?.Remove(key);

    protected override void Attached() => animator ??= Get<Animator>()!;

    protected override void Started()
    {
        if (readFromData != "" && Group is { } group)
            state = group.GetString(readFromData, state);
        animator.Play(state);
    }
}
