namespace BrindleDash.Content;

/// <summary>Lets atlases go as its node is destroyed, for a page that is shown once and never again, such as the loading page.</summary>
internal sealed class UnloadedAfter(params Atlas[] atlases) : Component
{
    protected override void OnDestroyed()
    {
        foreach (var atlas in atlases)
        {
            World.Platform.Atlases?.Unload(atlas);
        }
    }
}
