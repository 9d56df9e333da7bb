/*
 * Offers empty hooks for the stages of the game and its clock, so that a subclass overrides just
 * those it needs; only OnInit must be supplied. Both log helpers pass logTag along, so overriding
 * it relabels their messages.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Base of a plain object that follows the game's life and clock.</summary>
public abstract class SPresenter
{
    public virtual string logTag => "Presenter";

    public virtual int Priority() => 0;

    public virtual void Update(float dt) { }

    public virtual void OnSecondTick() { }

    public virtual void OnAwake() { }

    public abstract void OnInit();

    public virtual void OnNewDay() { }

    public virtual void OnOfflineTimeTick(long offlineTime) { }

    public virtual void OnEnter() { }

    public virtual void OnEnterMainScene() { }

    public virtual void OnExitMainScene() { }

    public string ToLogMessage(params object?[] values) => Util.ToLogMessage(logTag, values);

    public void LogDebug(params object?[] values) => Util.LogDebug(logTag, values);
}
