namespace BrindleDash.Game.Framework;

/// <summary>Scales the kit's root so that the size that its pages were designed for just fits the screen.</summary>
public sealed class KitContentScaler : Component
{
    public Vector2 designResolution
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = Screen.Size;

    protected override void OnCreated() => Fit();

    private void Fit()
    {
        var room = Screen.Size / designResolution;
        var scale = Math.Min(room.X, room.Y);
        Node?.Scaled(scale).Sized(Screen.Width / scale, Screen.Height / scale);
    }
}
