using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The one way in which accounts and purchases change the game's gem count.</summary>
public sealed class SGameDataManager : SManager<SGameDataManager>
{
    /// <summary>The variable that is stored under this key is the game's gem count.</summary>
    public const string GemKey = "gemValue";

    public enum GemsEventType
    {
        OnGemsAdd = 0,
        OnGemsSet = 1,
    }

    public static Listener listener => World.Current.State<Listener>();

    public int Gems => Variable.Value;

    /// <summary>Until the game has loaded its variable, a stand-in writes to the same key, where that one will find the count.</summary>
    private static IntVariable Variable => World.Current.State<GemVariable>().Loaded
        ?? World.Current.Resources.Adopt(new IntVariable { prefsName = GemKey, isPersistent = true });

    public void AddGems(int num)
    {
        listener.EmitEvent(GemsEventType.OnGemsAdd, num);
        Variable.ApplyChange(num);
    }

    public void SetGems(int num)
    {
        listener.EmitEvent(GemsEventType.OnGemsSet, num);
        Variable.SetValue(num);
    }

    internal static void Keep(IntVariable gems) => World.Current.State<GemVariable>().Loaded = gems;

    /// <summary>Each callback gets the number of gems as its one argument.</summary>
    public sealed class Listener : SEventDispatch<GemsEventType>
    {
        public void OnGemsAdd(object objKey, Action<object?[]> callback) => Add(objKey, GemsEventType.OnGemsAdd, callback);

        public void OnGemsSet(object objKey, Action<object?[]> callback) => Add(objKey, GemsEventType.OnGemsSet, callback);
    }

    private sealed class GemVariable
    {
        public IntVariable? Loaded;
    }
}
