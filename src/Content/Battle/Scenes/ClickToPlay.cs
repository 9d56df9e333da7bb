using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>A click starts a run, and after its end goes back to the start.</summary>
internal sealed class ClickToPlay : Component
{
    protected override void OnFirstFrame() => Events.singleton.onLevelCompleted.action += Events.singleton.onUIRequestReset.Raise;

    protected override void OnFrame()
    {
        if (World.Input.WasPointerPressed)
        {
            (App.instance.game.player.isDead ? Events.singleton.onUIRequestReset : Events.singleton.onUIStartGame).Raise();
        }
    }
}
