/*
 * Holds the data of the power-ups, each with its name, its duration and the one effect it switches
 * on or scales. Every property passes a new PowerUpData through Dressed, which adds the display
 * name and the two sprites. Campaign takes them from here to fill the drop pools of its levels.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

public sealed class PowerUps
{
    /// <summary>
    /// The initialiser runs once for each PowerUps object, so every read gives the same instance.
    /// All makes a new list on each read, but of these same instances.
    /// </summary>
    public PowerUpData Lines { get; } =
        Dressed(new() { name = "Volley", m_duration = 9, shootingLinesBonus = 2 }, Art.PowerUps.Lines, Art.PowerUpIcons.Lines);

    public PowerUpData Damage { get; } =
        Dressed(new() { name = "Fury", m_duration = 9, damageMultiplier = 2 }, Art.PowerUps.Damage, Art.PowerUpIcons.Damage);

    public PowerUpData Gold { get; } =
        Dressed(new() { name = "Plunder", m_duration = 12, goldDropMultiplier = 2 }, Art.PowerUps.Gold, Art.PowerUpIcons.Gold);

    public PowerUpData Shield { get; } =
        Dressed(new() { name = "Ward", m_duration = 7, shield = true }, Art.PowerUps.Shield, Art.PowerUpIcons.Shield);

    public PowerUpData Pierce { get; } =
        Dressed(new() { name = "Pierce", m_duration = 10, pierce = true }, Art.PowerUps.Pierce, Art.PowerUpIcons.Pierce);

    public PowerUpData AbilityBoost { get; } =
        Dressed(new() { name = "Berserk", m_duration = 8, abilityDouble = true }, Art.PowerUps.Ability, Art.PowerUpIcons.Ability);

    public PowerUpData Freeze { get; } =
        Dressed(new() { name = "Frost", m_duration = 10, freeze = true }, Art.PowerUps.Freeze, Art.PowerUpIcons.Freeze);

    public PowerUpData Magnet { get; } =
        Dressed(new() { name = "Lodestone", m_duration = 20, magnet = true }, Art.PowerUps.Magnet, Art.PowerUpIcons.Magnet);

    public PowerUpData Thunder { get; } =
        Dressed(new() { name = "Thunder", m_duration = 8, conduit = true }, Art.PowerUps.Thunder, Art.PowerUpIcons.Thunder);

    /// <summary>
    /// The campaign keeps this one out of its boss levels, while the endless level's pool is taken
    /// from All and so includes it.
    /// </summary>
    public PowerUpData Hammer { get; } =
        Dressed(new() { name = "Hammer", m_duration = 1, hammer = true }, Art.PowerUps.Hammer, Art.PowerUpIcons.Hammer);

    /// <summary>In the order in which the campaign brings them in.</summary>
    public IReadOnlyList<PowerUpData> All => [Lines, Damage, Gold, Shield, Pierce, AbilityBoost, Freeze, Magnet, Thunder, Hammer];

    /// <summary>
    /// Copies name into Name, so the two agree without being written twice. It changes the object
    /// it is given and returns that same one.
    /// </summary>
    private static PowerUpData Dressed(PowerUpData powerUp, Sprite pickup, Sprite icon)
    {
        (powerUp.Name, powerUp.collectibleSprite, powerUp.iconSprite) = (powerUp.name, pickup, icon);
        return powerUp;
    }
}
