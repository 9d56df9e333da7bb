/*
 * Switches its node off on creation when the flag is set and the platform is Android.
 */
namespace BrindleDash.Game.Framework;

public sealed class DisableForPlatform : Component
{
    public bool disableOnAndroid;

    protected override void OnCreated()
    {
        if (disableOnAndroid && Util.IsAndroid)
        {
            Node.SetActive(false);
        }
    }
}
