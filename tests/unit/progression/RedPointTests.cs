/// <summary>
/// Tests the red dots that tell the player something is waiting. Badge records a channel's state
/// and then each message sent on it, so an expected list is the whole history in order, and a
/// missing or surplus message fails the test just as a wrong value does. Some records report their
/// own changes; after a direct change to money or slots, the test calls OnChange itself, as
/// HoldCoins does.
/// </summary>
public class RedPointTests : GameDataTest
{
    static List<bool> Badge(RP_SendId channel)
    {
        List<bool> shown = [RedPointManager.GetNode<RedPointLogicNode>(channel)!.IsShow];
        RedPointManager.SubscribeMessage(channel, shown.Add);
        return shown;
    }

    static void HoldCoins(int coins)
    {
        GameDefine.money = coins;
        RedPointManager.OnChange(RP_ChangeId.Money);
    }

    [Fact]
    public void TheShopDotNeedsMoreThanThePriceOfALockedSkin()
    {
        var shop = Tables.Get<Shop>();
        // The cheapest skin is taken so that, once it is owned, no other costs less than the coins
        // held.
        var cheapest = shop
            .Ball.Concat(shop.Ground)
            .Concat(shop.Tail)
            .Where(cell => cell.price > 0)
            .MinBy(cell => cell.price)!;
        var badge = Badge(RP_SendId.Shop);

        HoldCoins(cheapest.price);
        HoldCoins(cheapest.price + 1);
        Record<SettingNode_Shop>().ApplyItem(cheapest.itemId, 1);
        HoldCoins(cheapest.price + 1);
        // This new delegate equals the subscribed one because both have the same list and method.
        // The 99999 coins must then add no entry.
        RedPointManager.UnSubscribeMessage(RP_SendId.Shop, badge.Add);
        HoldCoins(99999);

        Assert.Equal([false, false, true, false], badge);
    }

    [Fact]
    public void TheChallengeDotNeedsAnUnlockedChallengeAndItsPrice()
    {
        var challenges = Record<SettingNode_Challenge>();
        var badge = Badge(RP_SendId.Challenge);

        // Here the exact price is enough, unlike in the shop, but the challenge must also be
        // unlocked.
        HoldCoins(challenges.GetConfig(3).price);
        challenges.SetStatus(3, ChallengeStatus.Unlocked);
        HoldCoins(challenges.GetConfig(3).price - 1);

        Assert.Equal([false, false, true, false], badge);
    }

    [Fact]
    public void TheChallengeDotWeighsAChallengeThatProgressOrAnItemOpened()
    {
        var challenges = Record<SettingNode_Challenge>();
        int first = challenges.Normal[0];
        HoldCoins(challenges.GetConfig(first).price);
        var badge = Badge(RP_SendId.Challenge);

        ReachLevel(challenges.GetConfig(first).unlock_level);
        challenges.CheckStatus(out _);
        challenges.SetStatus(first, ChallengeStatus.Won);
        // Set without OnChange, so the last entry can come only from UnlockAll.
        GameDefine.money = challenges.GetConfig(challenges.Extreme[0]).price;
        challenges.UnlockAll(isNormal: false);

        Assert.Equal([false, true, false, true], badge);
    }

    [Fact]
    public void TheIdleDotLooksOnlyAtStagesThatWereReached()
    {
        var badge = Badge(RP_SendId.IdleBall);

        ReachLevel(0);
        RedPointManager.OnChange(RP_ChangeId.IdleBallStatus);
        var slots = Record<SettingNode_IdleBall>().dataList;
        // The waiting pickups lit the dot. With them gone it must go out, although the last stage,
        // which was not reached, has a status of 1.
        Array.Clear(slots[0].moneyStatus);
        slots[^1].status = 1;
        RedPointManager.OnChange(RP_ChangeId.IdleBallStatus);
        HoldCoins(Tables.Get<IdleBall>().IdleInfo[0].upgrade_start_price);

        Assert.Equal([false, true, false, true], badge);
    }

    [Fact]
    public void DotsGoOutWhenWhatWaitedIsDone()
    {
        var (calendar, collect, tasks) = (
            Badge(RP_SendId.Calendar),
            Badge(RP_SendId.Collect),
            Badge(RP_SendId.DailyTask)
        );
        var daily = Record<SettingNode_DailyTask>();

        Record<SettingNode_Calendar>().SetStatus(TimeTools.Month - 1, TimeTools.Day - 1, DayStatus.Failed);
        Record<SettingNode_PartialBall>().AddPart(1);
        Record<SettingNode_PartialBall>().install_part_start(0);
        // The record tells of its own changes. The two tasks' stars fill the first chest, which waits to be opened.
        Array.Fill(daily.TaskCounts, 1000, 0, 2);
        daily.SetTaskStatus(0, 1);
        daily.SetTaskStatus(1, 1);
        daily.SetGiftStatus(0, 1);

        Assert.Equal([true, false], calendar);
        Assert.Equal([false, true, false], collect);
        Assert.Equal([false, true, true, false], tasks);
    }
}
