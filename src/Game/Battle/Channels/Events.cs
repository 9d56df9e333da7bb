/*
 * Holds the game's broadcast channels in one component, so that sender and receiver need only know
 * this place and not one another. The channels are built with the component, before OnCreated puts
 * it forward as the singleton through which other code reaches them. A raise runs the listeners
 * and callbacks inside the raiser's own call, so an exception from one of them skips the rest and
 * reaches the raiser. Nothing raised is kept: whoever registers late misses it.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The channels through which a run and the menus talk to each other.</summary>
public sealed class Events : Component
{
    /// <summary>
    /// Name is what the debug log prints, and nameof keeps it equal to the field even after a
    /// rename. Because the fields are readonly, a listener that has registered stays on the very
    /// channel that is raised later.
    /// </summary>
    public readonly GameEvent onGameStart = new() { Name = nameof(onGameStart) };
    public readonly GameEvent onPlayerDied = new() { Name = nameof(onPlayerDied) };
    public readonly GameEvent onPauseStart = new() { Name = nameof(onPauseStart) };
    public readonly GameEvent onPauseEnd = new() { Name = nameof(onPauseEnd) };
    public readonly GameEvent onLevelCompleted = new() { Name = nameof(onLevelCompleted) };
    public readonly GameEvent onLevelCompletedPlayerStoppedShooting = new() { Name = nameof(onLevelCompletedPlayerStoppedShooting) };
    public readonly GameEvent closePopupOrExit = new() { Name = nameof(closePopupOrExit) };
    public readonly GameEvent tooLowEnergyToStart = new() { Name = nameof(tooLowEnergyToStart) };
    public readonly PowerupEvent onPowerupActivated = new() { Name = nameof(onPowerupActivated) };
    public readonly GameEvent onUIPlayerRevive = new() { Name = nameof(onUIPlayerRevive) };
    public readonly GameEvent onUIStartGame = new() { Name = nameof(onUIStartGame) };
    public readonly GameEvent onUIStartInfiniteGame = new() { Name = nameof(onUIStartInfiniteGame) };
    public readonly GameEvent onUIRequestReset = new() { Name = nameof(onUIRequestReset) };
    public readonly IntEvent addCoinFromUIEvent = new() { Name = nameof(addCoinFromUIEvent) };
    public readonly IntEvent addEnergyFromUIEvent = new() { Name = nameof(addEnergyFromUIEvent) };
    public readonly IntEvent addGemFromUIEvent = new() { Name = nameof(addGemFromUIEvent) };
    public readonly UpgradeEvent onUIUpgradeRequest = new() { Name = nameof(onUIUpgradeRequest) };
    public readonly IntEvent onCharacterChangeRequest = new() { Name = nameof(onCharacterChangeRequest) };
    public readonly GameEvent exitPopupChoiceExit = new() { Name = nameof(exitPopupChoiceExit) };
    public readonly GameEvent exitPopupChoiceStay = new() { Name = nameof(exitPopupChoiceStay) };
    public readonly CoinDropEvent onCoinDropEnemyEvent = new() { Name = nameof(onCoinDropEnemyEvent) };
    /// <summary>
    /// Unlike the coin drop, which is a struct, this value is a reference, so its receivers share
    /// one instance.
    /// </summary>
    public readonly GemDropEvent onGemDropEnemyEvent = new() { Name = nameof(onGemDropEnemyEvent) };
    public readonly GameEvent onVikingUpgrade = new() { Name = nameof(onVikingUpgrade) };
    public readonly GameEvent heroUpgraded = new() { Name = nameof(heroUpgraded) };
    public readonly GameEvent levelFinished = new() { Name = nameof(levelFinished) };
    public readonly GameEvent shopCoinOfferUsed = new() { Name = nameof(shopCoinOfferUsed) };
    public readonly GameEvent shopEnergyOfferUsed = new() { Name = nameof(shopEnergyOfferUsed) };
    public readonly GameEvent wheelOfFortuneUsed = new() { Name = nameof(wheelOfFortuneUsed) };
    public readonly GameEvent bossKilled = new() { Name = nameof(bossKilled) };
    public readonly GameEvent enemyKilled = new() { Name = nameof(enemyKilled) };

    /// <summary>
    /// Gives the component that claimed the place in OnCreated, so code that registers or raises
    /// has to run after that.
    /// </summary>
    public static Events singleton => Singleton<Events>.Required;

    protected override void OnCreated() => Singleton<Events>.Claim(this);
}
