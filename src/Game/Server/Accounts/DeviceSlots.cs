using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Numbers the accounts that have used this device, and knows which of them signed in last.</summary>
internal static class DeviceSlots
{
    private const string NextSlotKey = "user_index";
    private const string CurrentSlotKey = "cur_login_index";
    private const string AccountKey = "cur_login_id";

    /// <summary>The account whose gems this device holds, signed in at present or not. Empty for a guest.</summary>
    public static string AccountId => PlayerPrefsMgr.GetString(AccountKey);

    private static int NextSlot => PlayerPrefsMgr.GetInt(NextSlotKey, 1);

    public static void Select(string accountId)
    {
        var slot = PlayerPrefsMgr.GetInt(accountId) is > 0 and var known ? known : NextSlot;
        PlayerPrefsMgr.SetString(AccountKey, accountId);
        PlayerPrefsMgr.SetInt(accountId, slot);
        PlayerPrefsMgr.SetInt(CurrentSlotKey, slot);
        PlayerPrefsMgr.Save();
    }

    public static void ForgetAccount() => PlayerPrefsMgr.DeleteKey(AccountKey);

    /// <summary>Opens a fresh slot for whoever comes next.</summary>
    public static void Advance()
    {
        var slot = NextSlot + 1;
        PlayerPrefsMgr.SetInt(NextSlotKey, slot);
        PlayerPrefsMgr.SetInt(CurrentSlotKey, slot);
        PlayerPrefsMgr.Save();
    }
}
