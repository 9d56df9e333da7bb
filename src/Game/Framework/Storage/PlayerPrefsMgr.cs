namespace BrindleDash.Game.Framework;

/// <summary>
/// The preference store, with a memory of the keys written in this run so that they can be moved or deleted together.
/// Setters do not flush.
/// </summary>
public static class PlayerPrefsMgr
{
    private static Preferences Store => World.Current.Preferences;

    private static WrittenKeys Keys => World.Current.State<WrittenKeys>();

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value)
    {
        Keys.intKey.Add(key);
        Store.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        Keys.fltKey.Add(key);
        Store.SetFloat(key, value);
    }

    public static void SetString(string key, string value)
    {
        Keys.strKey.Add(key);
        Store.SetString(key, value);
    }

    /// <summary>The same as a string of these letters, without a new one unless their number changes.</summary>
    public static void SetString(string key, ReadOnlySpan<char> letters)
    {
        Keys.strKey.Add(key);
        Store.SetString(key, letters);
    }

    public static void DeleteKey(string key)
    {
        Keys.intKey.Remove(key);
        Keys.fltKey.Remove(key);
        Keys.strKey.Remove(key);
        Store.Delete(key);
        Save();
    }

    public static void Save() => Store.Flush();

    /// <summary>Wipes every preference of the game, remembered here or not, and quits.</summary>
    public static void DeleteAll()
    {
        Log.Info("All data is cleared.");
        Store.DeleteAll();
        Save();
        World.Current.Application.Quit();
    }

    public static void DeleteAccount(string accountId)
    {
        Log.Info("The account is deleted.");
        foreach (var key in Keys.intKey.Concat(Keys.fltKey).Concat(Keys.strKey))
        {
            Store.Delete(key + accountId);
        }

        DeleteAll();
    }

    /// <summary>Hands what a guest has stored to the account that was just registered.</summary>
    public static void SignInSuccessUpdateKey()
    {
        MoveToAccount(Keys.intKey, (from, to) => SetInt(to, GetInt(from)));
        MoveToAccount(Keys.fltKey, (from, to) => SetFloat(to, GetFloat(from)));
        MoveToAccount(Keys.strKey, (from, to) => SetString(to, GetString(from)));
    }

    /// <summary>An account's own form of a key. In this game all accounts on a device share their progress.</summary>
    public static string KeyHandle(string key) => key;

    /// <summary>Called before a logout. With shared keys there is nothing to put away.</summary>
    public static void LoginQuit()
    {
    }

    /// <summary>Called after a logout.</summary>
    public static void LoginQuitAfter()
    {
    }

    private static void MoveToAccount(HashSet<string> keys, Action<string, string> copy)
    {
        foreach (var key in keys.Where(key => KeyHandle(key) != key).ToList())
        {
            copy(key, KeyHandle(key));
            Store.Delete(key);
        }
    }

    private sealed class WrittenKeys
    {
        public readonly HashSet<string> intKey = [];
        public readonly HashSet<string> fltKey = [];
        public readonly HashSet<string> strKey = [];
    }
}
