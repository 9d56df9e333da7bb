namespace BrindleDash.Content;

/// <summary>Asks for atlases in every frame, so that however long the player lingers elsewhere, they are never the ones to be unloaded.</summary>
internal sealed class KeptLoaded(params Atlas[] atlases) : Component
{
    protected override void OnFrame()
    {
        // While the loading page is still up, the time belongs to what the menu shows.
        if (World.Scenes.Loaded.Count > 1)
        {
            return;
        }

        foreach (var atlas in atlases)
        {
            World.Platform.Atlases?.Prefetch(atlas);
        }
    }
}
