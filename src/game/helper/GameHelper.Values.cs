// The player's basic values in the preferences: reading them, changing them and writing them back.
public static partial class GameHelper
{
    const string LevelKey = "Level";
    const string MoneyKey = "Money";
    const string PowerKey = "PlayerPower";
    const string TicketKey = "PlayerTicket";
    const string MusicKey = "MusicSetting";
    const string SoundKey = "SoundSetting";
    const string BlurKey = "BlurSetting";
    const string ShakeKey = "ShakeSetting";

    // Whether coins, energy or tickets changed in this frame, saved or not.
    static bool areValuesChanged;

    public static void InitData()
    {
        GameDefine.boss_level = StoredValue.ReadInt("Boss_Level", 0);
        GameDefine.level = StoredValue.ReadInt(LevelKey, 0);
        GameDefine.money = StoredValue.ReadInt(MoneyKey, 0);
        GameDefine.level_once_begin = StoredValue.ReadInt("LevelOnceBegin", -1, min: -1);
        GameDefine.level_boss_once_begin = StoredValue.ReadInt("LevelBossOnceBegin", -1, min: -1);
        GameDefine.level_progress = StoredValue.ReadInt("Level_Progress", -1, min: -1);
        GameDefine.level_boss_progress = StoredValue.ReadInt("Level_Boss_Progress", -1, min: -1);
        GameDefine.PlayerPower = StoredValue.ReadInt(PowerKey, 1);
        GameDefine.PlayerTicket = StoredValue.ReadInt(TicketKey, 0);
        areValuesChanged = false;
        ReadGameSetting();
    }

    public static void ReadGameSetting()
    {
        GameDefine.isMusicOn = StoreTools.GetBool(MusicKey, true);
        GameDefine.isSoundOn = StoreTools.GetBool(SoundKey, true);
        GameDefine.isBlurOn = StoreTools.GetBool(BlurKey, true);
        VibrationController.instance.vibrate = StoreTools.GetBool(ShakeKey, true);
    }

    public static void SaveGameSetting()
    {
        StoreTools.SetBool(MusicKey, GameDefine.isMusicOn);
        StoreTools.SetBool(SoundKey, GameDefine.isSoundOn);
        StoreTools.SetBool(BlurKey, GameDefine.isBlurOn);
        StoreTools.SetBool(ShakeKey, VibrationController.instance.vibrate);
    }

    public static void AddMoney(int count, bool isSave = true) => Change(ref GameDefine.money, count, MoneyKey, isSave);

    /// <summary>Spends coins, if the player has so many.</summary>
    public static bool UseMoney(int count, bool isSave = true)
    {
        if (GameDefine.money < count)
            return false;
        AddMoney(-count, isSave);
        return true;
    }

    /// <summary>Changes the energy. Once some is saved, the refill that was under way is no longer needed.</summary>
    public static void UpdatePower(int number, bool isSave = true)
    {
        Change(ref GameDefine.PlayerPower, number, PowerKey, isSave);
        if (!isSave || GameDefine.PlayerPower <= 0)
            return;
        if (TimerCountdown.I.GetNode(nameof(TCDItem.Power)) is { IsRunning: true } refill)
            refill.Stop();
    }

    /// <summary>Spends one energy, if the player has any. Unlimited energy is never spent.</summary>
    public static bool UsePower(bool isSave = true)
    {
        if (GlobalSetting.PlayerSetting.isPowerUnlimit)
            return true;
        if (GameDefine.PlayerPower <= 0)
            return false;
        UpdatePower(-1, isSave);
        return true;
    }

    public static void UpdateTicket(int number, bool isSave = true)
    {
        Change(ref GameDefine.PlayerTicket, number, TicketKey, isSave);
        RefreshBars(NotifyType.Msg_OnTicketUICmd);
    }

    /// <summary>Spends one video ticket, if the player has any. Unlimited tickets are never spent.</summary>
    public static bool UseTicket(bool isSave = true)
    {
        if (GlobalSetting.PlayerSetting.isTicketUnlimit)
            return true;
        if (GameDefine.PlayerTicket <= 0)
            return false;
        UpdateTicket(-1, isSave);
        return true;
    }

    /// <summary>Has the coin, energy or ticket bars on a channel show their balance, without counting up to it.</summary>
    public static void RefreshBars(NotifyType channel) => NotifacitionManager.Post(channel, "Refresh");

    public static void SavePlayerData()
    {
        StoreTools.SetInt(LevelKey, GameDefine.level);
        StoreTools.SetInt(MoneyKey, GameDefine.money);
    }

    /// <summary>A player has no id, so there is nothing to save.</summary>
    public static void SavePlayerId() { }

    /// <summary>Writes coins, energy and tickets if they changed. The save store calls it at the end of every frame.</summary>
    public static void SaveChangedValues()
    {
        if (!areValuesChanged)
            return;
        areValuesChanged = false;
        StoreTools.SetInt(MoneyKey, GameDefine.money);
        StoreTools.SetInt(PowerKey, GameDefine.PlayerPower);
        StoreTools.SetInt(TicketKey, GameDefine.PlayerTicket);
    }

    /// <summary>Reads the int array saved under the key, lengthened with zeros to at least <paramref name="len"/>.</summary>
    public static void CreateChildData(ref int[] data, string key, int len)
    {
        data = StoredValue.ReadIntArray(key) ?? [];
        if (data.Length < len)
            Array.Resize(ref data, len);
    }

    static void Change(ref int value, int amount, string key, bool isSave)
    {
        value += amount;
        areValuesChanged = true;
        if (isSave)
            StoreTools.SetInt(key, value);
    }
}
