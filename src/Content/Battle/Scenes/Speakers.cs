/*
 * Makes the node that holds the game's SoundManager and assigns a clip from Sounds to each of its
 * cues. Battlefield adds it to the tree before the hero and the run controller. Music isn't
 * handled here: it has an AudioSource of its own under the run controller.
 */
using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Battle;

internal static class Speakers
{
    /// <summary>
    /// The sound template is a bare AudioSource, with no clip or volume set on it here.
    /// </summary>
    public static Node Effects() => new Node("Sounds").Add(new SoundManager
    {
        m_soundPrefab = new Template<AudioSource>("Sound", node => node.Add(new AudioSource())),
        m_playerAttack = Sounds.PlayerAttack,
        m_playerSpecialAttack = Sounds.PlayerSpecialAttack,
        m_enemyHit = Sounds.EnemyHit,
        m_enemyDeath = Sounds.EnemyDeath,
        m_powerupTaken = Sounds.PowerupTaken,
        m_gameOver = Sounds.GameOver,
        m_barrelExplosion = Sounds.BarrelExplosion,
        m_lightningStrike = Sounds.LightningStrike,
        m_chestOpened = Sounds.ChestOpened,
        m_fireballs = Sounds.Fireballs,
        m_rockStrike = Sounds.RockStrike,
        m_victorySound = Sounds.VictorySound,
        m_startSound = Sounds.StartSound,
        m_bossDeath = Sounds.BossDeath,
        m_rewardGainedSound = Sounds.RewardGainedSound,
        m_shootFireball = Sounds.ShootFireball,
        m_explodeFireball = Sounds.ExplodeFireball,
        m_shootPistol = Sounds.ShootPistol,
        m_shootPistol2 = Sounds.ShootPistol2,
    });
}
