using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Fetches a payment channel's icon for a page of the UI kit. An address is given without its scheme.</summary>
public sealed class PayMono : Component
{
    public static PayMono? Instance => Singleton<PayMono>.Current;

    public void LoadPayIcon(string url, KitLoader loader) => LoadPayIcon(url, picture =>
    {
        if (!loader.isDisposed)
        {
            loader.texture = picture;
        }
    });

    public void LoadPayIcon(string url, Action<Sprite>? callback) => StartRoutine(WebPayManager.DownloadPicture($"https://{url}", callback));

    protected override void OnCreated() => Singleton<PayMono>.Current = this;
}
