/*
 * Lets code wait for steps of the start-up that may already be over. The public methods pass the
 * present state of their step to CallOrAdd, which either runs the callback at once or registers it
 * under the caller's key. That key is what SPlayer.RemoveAllListener later takes to remove it.
 */
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

public partial class SPlayer
{
    public enum EventType
    {
        OnGameInitFinish = 0,
        OnIAPInitFinish = 1,
        OnGetShopConfigFinish = 2,
        OnGetGuideConfigFinish = 3,
    }

    /// <summary>The events of the start-up. Whoever asks for one that has already happened is called at once, and not registered.</summary>
    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnGameInitFinish(object objKey, Action callback) =>
            CallOrAdd(instance._isGameInitFinish, objKey, EventType.OnGameInitFinish, callback);

        /// <summary>
        /// A missing purchase controller counts as not initialized, since null == true is false, so
        /// the callback is registered.
        /// </summary>
        public void OnIAPInitFinish(object objKey, Action callback) =>
            CallOrAdd(PurchaseController.Instance?.IsInitialized() == true, objKey, EventType.OnIAPInitFinish, callback);

        public void OnGetShopConfigFinish(object objKey, Action callback) =>
            CallOrAdd(Util.ShopConfigInit, objKey, EventType.OnGetShopConfigFinish, callback);

        private void CallOrAdd(bool hasHappened, object objKey, EventType eventType, Action callback)
        {
            if (hasHappened)
            {
                callback();
            }
            else
            {
                Add(objKey, eventType, callback);
            }
        }
    }
}
