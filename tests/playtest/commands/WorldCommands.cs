using System.Globalization;

namespace Rollhome.Playtest;

/// <summary>Commands about time, the network and the life of the process.</summary>
internal static class WorldCommands
{
    private enum Switch
    {
        Off,
        On,
    }

    [Command("wait")]
    private static void Wait(Player player, float seconds) => player.RunSeconds(seconds);

    [Command("away")]
    private static void Away(Player player, double seconds) => player.GoAway(seconds);

    [Command("net")]
    private static void Net(Player player, Switch state) => player.Host.Online = state == Switch.On;

    /// <summary>A numeric argument is sent both as the whole and as the fractional parameter.</summary>
    [Command("post")]
    private static void Post(Player player, string command, string? argument = null) => PostNow(command, argument);

    /// <summary>
    /// Posts a game command from within a frame, as a button does, and runs that frame without drawing it, for
    /// <c>draw</c> to.
    /// </summary>
    [Command("send")]
    private static void Send(Player player, string command, string? argument = null)
    {
        Scheduler.Call(Engine.Wait.NextFrame, () => PostNow(command, argument));
        player.Host.RunFrame();
        player.CheckLog();
    }

    private static void PostNow(string command, string? argument)
    {
        bool isNumber = float.TryParse(argument, CultureInfo.InvariantCulture, out float number);
        NotifyEvent message = NotifacitionManager.AllocateEvent();
        message.Type = NotifyType.Msg_GameCmd;
        message.Cmd = command;
        (message.ParamsInt, message.ParamsFloat) = ((int)number, number);
        if (argument is not null && !isNumber)
            message.ParamsString = Literal.Unquote(argument);
        NotifacitionManager.Post(message);
    }

    [Command("kill")]
    private static void Kill(Player player) => Environment.Exit(0);
}
