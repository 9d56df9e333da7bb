using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>A power-up lying on the field.</summary>
public sealed class PowerUpScript : Component
{
    private const float Throb = 1.1f;

    public required SpriteRenderer sprite;
    public PowerUpData powerUpData = null!;
    public Action<PowerUpScript>? onDestroy;

    /// <summary>Made in the first life, and run again in each of the next.</summary>
    private Sequence? _throb;

    public void SetPowerup(PowerUpData powerUp)
    {
        powerUpData = powerUp;
        sprite.Sprite = powerUp.collectibleSprite;
    }

    /// <summary>Takes it out of play at once, so that it cannot be collected later in the same frame.</summary>
    public void Vanish()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    protected override bool Rewind(Component fresh)
    {
        (powerUpData, onDestroy) = (((PowerUpScript)fresh).powerUpData, ((PowerUpScript)fresh).onDestroy);
        return true;
    }

    protected override void OnFirstFrame()
    {
        SetPowerup(powerUpData);
        if (_throb is null)
        {
            _throb = Throbbing();
        }
        else
        {
            _throb.Rerun();
        }
    }

    // Made for a spare, the throb waits, done, until its first life runs it again.
    protected override void OnStocked() => _throb ??= Throbbing();

    private Sequence Throbbing() => Tweens.ThrobForever(sprite.Node, Throb, Throb);

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Tag == Tags.Player)
        {
            App.instance.game.powerUpManager.ActivatePowerup(powerUpData);
        }

        if (other.Tag is Tags.Player or Tags.EnemyDestroyer)
        {
            onDestroy?.Invoke(this);
            Vanish();
        }
    }
}
