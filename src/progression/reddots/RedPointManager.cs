public delegate void RedPointMessage(bool isShow);

/// <summary>
/// Decides which buttons carry a red dot. Records and screens raise changes, the rules that listen to a change
/// recompute, and each tells the badges subscribed to its channel.
/// </summary>
public class RedPointManager : Singleton<RedPointManager>
{
    public readonly Dictionary<RP_ChangeId, List<RedPointLogicNode>> LogicMap = [];
    public readonly Dictionary<RP_SendId, RedPointMessage> MessageMap = [];
    public readonly Dictionary<RP_SendId, RedPointLogicNode> SendIdMap = [];

    public static void RegisterNode(RedPointLogicNode rule) => GetInstance().SendIdMap.Add(rule.pushId, rule);

    public static T? GetNode<T>(RP_SendId channel)
        where T : RedPointLogicNode => GetInstance().SendIdMap.GetValueOrDefault(channel) as T;

    /// <summary>Has a rule listen to a change, and work out its state now without publishing it.</summary>
    public static void SetChangeId(RP_ChangeId changeId, RedPointLogicNode rule)
    {
        var listeners = GetInstance().LogicMap;
        listeners.TryAdd(changeId, []);
        listeners[changeId].Add(rule);
        rule.OnChange(changeId, isSend: false);
    }

    public static void OnChange(RP_ChangeId changeId)
    {
        if (!GetInstance().LogicMap.TryGetValue(changeId, out var rules))
            return;
        foreach (var rule in rules)
            rule.OnChange(changeId, isSend: true);
    }

    public static void SendMessage(RP_SendId channel, bool isShow) =>
        GetInstance().MessageMap.GetValueOrDefault(channel)?.Invoke(isShow);

    public static void SubscribeMessage(RP_SendId channel, RedPointMessage callback)
    {
        var badges = GetInstance().MessageMap;
        badges[channel] = badges.GetValueOrDefault(channel) + callback;
    }

    public static void UnSubscribeMessage(RP_SendId channel, RedPointMessage? callback)
    {
        var badges = GetInstance().MessageMap;
        if (callback == null)
            RvDebug.Error("UnSubscribeMessage: _callback不能为空");
        else if (badges.GetValueOrDefault(channel) - callback is { } rest)
            badges[channel] = rest;
        else
            badges.Remove(channel);
    }

    /// <summary>Makes every rule but the daily tasks', whose record is registered later.</summary>
    public void Init()
    {
        RegisterNode(new RPLN_Calendar().Init());
        RegisterNode(new RPLN_Challenge().Init());
        RegisterNode(new RPLN_Collect().Init());
        RegisterNode(new RPLN_IdleBall().Init());
        RegisterNode(new RPLN_Shop().Init());
    }
}
