using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

public sealed class PowerUps
{
    public PowerUpData Lines { get; } = Dressed(new() { name = "Volley", m_duration = 9, shootingLinesBonus = 2 }, Looks.PowerUp(Art.Icons.Upgrade));

    public PowerUpData Damage { get; } = Dressed(new() { name = "Fury", m_duration = 9, damageMultiplier = 2 }, Looks.PowerUp(Art.Icons.Sword));

    public PowerUpData Gold { get; } = Dressed(new() { name = "Plunder", m_duration = 12, goldDropMultiplier = 2 }, Looks.PowerUp(Art.Icons.Purse));

    public PowerUpData Shield { get; } = Dressed(new() { name = "Ward", m_duration = 7, shield = true }, Looks.PowerUp(Art.Icons.Shield));

    public PowerUpData Pierce { get; } = Dressed(new() { name = "Pierce", m_duration = 10, pierce = true }, Looks.PowerUp(Art.Icons.Swords));

    public PowerUpData AbilityBoost { get; } = Dressed(new() { name = "Berserk", m_duration = 8, abilityDouble = true }, Looks.PowerUp(Art.Icons.Helmet));

    public PowerUpData Freeze { get; } = Dressed(new() { name = "Frost", m_duration = 10, freeze = true }, Looks.PowerUp(Art.Icons.Diamond));

    public PowerUpData Magnet { get; } = Dressed(new() { name = "Lodestone", m_duration = 20, magnet = true }, Looks.PowerUp(Art.Icons.Star));

    public PowerUpData Thunder { get; } = Dressed(new() { name = "Thunder", m_duration = 8, conduit = true }, Looks.PowerUp(Art.Icons.Energy));

    public PowerUpData Hammer { get; } = Dressed(new() { name = "Hammer", m_duration = 1, hammer = true }, Looks.PowerUp(Art.Icons.Crown));

    /// <summary>In the order in which the campaign brings them in.</summary>
    public IReadOnlyList<PowerUpData> All => [Lines, Damage, Gold, Shield, Pierce, AbilityBoost, Freeze, Magnet, Thunder, Hammer];

    private static PowerUpData Dressed(PowerUpData powerUp, (Sprite Pickup, Sprite Icon) look)
    {
        (powerUp.Name, powerUp.collectibleSprite, powerUp.iconSprite) = (powerUp.name, look.Pickup, look.Icon);
        return powerUp;
    }
}
