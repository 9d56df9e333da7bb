using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

/// <summary>Makes currency icons burst from a point and fly into their counter. It only shows; whoever calls it has paid already.</summary>
public sealed class ResourceWaveContainer : Component
{
    /// <summary>
    /// The most icons of one kind in flight at once. The hammer strikes a whole field at once, and with the gold doubled each enemy's shower is
    /// six icons, so nothing else bounds them; beyond this, the oldest icon, the nearest to its counter, gives way to the new shower.
    /// </summary>
    public const int MostShown = 256;

    private const float FlightSeconds = 0.42f;
    private const float SecondsBetweenArrivals = 0.02f;
    private const int AngleJitter = 30;

    private static readonly WaveKind RewardWave =
        new(MostIcons: 50, Radius: 1.1f, RadiusJitter: 0.5f, BurstSeconds: 0.5f, HoldSeconds: 0.1f, Chimes: true);
    private static readonly WaveKind DropWave =
        new(MostIcons: 10, Radius: 1.3f, RadiusJitter: 0.4f, BurstSeconds: 0.15f, HoldSeconds: 0, Chimes: false);

    public required CurrencyDisplay targetCoinNormalPosition;
    public required CurrencyDisplay targetEnergyNormalPosition;
    public required CurrencyDisplay targetGemNormalPosition;
    public required CurrencyDisplay targetCoinShopPosition;
    public required CurrencyDisplay targetEnergyShopPosition;
    public required CurrencyDisplay targetGemShopPosition;

    /// <summary>Each counter's shake, run again by every icon that reaches it.</summary>
    private readonly Dictionary<Node, Tween> _shakes = [];

    /// <summary>Each kind's icons in flight, oldest first.</summary>
    private readonly Dictionary<Template, List<FlyingIcon>> _shown = [];

    private bool _isInShop;

    /// <param name="spawnPoint">A place on the screen.</param>
    public void SpawnWave(UILibrary.CurrencyTypes whatType, Vector2 spawnPoint, float howMany) =>
        Spawn(RewardWave, whatType, spawnPoint, Math.Max(howMany, 1));

    public void SpawnWaveInstant(UILibrary.CurrencyTypes whatType, Vector2 spawnPoint, float howMany) => Spawn(DropWave, whatType, spawnPoint, howMany);

    public void SpawnGameCoinWave(CoinDropData drop) => SpawnWaveInstant(UILibrary.CurrencyTypes.Coin, OnScreen(drop.position), drop.coinsAmount);

    public void SpawnGameGemWave(GemDropData drop) => SpawnWaveInstant(UILibrary.CurrencyTypes.Gem, OnScreen(drop.position), drop.gemAmount);

    public void SetCurrencyHoldersTargetPositions_ToShop() => AimAtShop(true);

    public void SetCurrencyHoldersTargetPositions_ToNormal() => AimAtShop(false);

    internal void Arrive(FlyingIcon icon, CurrencyDisplay counter, bool chimes)
    {
        Forget(icon);
        if (chimes)
        {
            SoundManager.Instance.PlaySound(SoundManager.SFXType.RewardGainedSound);
        }

        var shaken = counter.containerToShake;
        shaken.KillTweens();
        shaken.LocalPosition = Vector2.Zero;
        if (_shakes.TryGetValue(shaken, out var shake) && shake.Target.Owner.IsAlive)
        {
            shake.Rerun();
        }
        else
        {
            _shakes[shaken] = shaken.Shake(0.06f, strength: 20, vibrato: 60);
        }

        icon.Node.Destroy();
    }

    internal void Forget(FlyingIcon icon)
    {
        if (icon.Node.Template is { } template && _shown.TryGetValue(template, out var shown))
        {
            shown.Remove(icon);
        }
    }

    // Coins fly with every drop of a run, so a run finds all that it can show already built.
    protected override void OnFirstFrame()
    {
        ShownOf(UILibrary.instance.flyingCoin);
        UILibrary.instance.flyingCoin.Stock(MostShown);
    }

    private Vector2 OnScreen(Vector2 fieldPoint) => World.MainCamera?.WorldToScreen(fieldPoint) ?? Vector2.Zero;

    private void AimAtShop(bool isInShop)
    {
        _isInShop = isInShop;
        Array.ForEach([targetCoinNormalPosition, targetEnergyNormalPosition, targetGemNormalPosition], display => display.Node.SetActive(!isInShop));
    }

    private (Template Icon, CurrencyDisplay Counter)? RouteOf(UILibrary.CurrencyTypes currency) => currency switch
    {
        UILibrary.CurrencyTypes.Coin => (UILibrary.instance.flyingCoin, _isInShop ? targetCoinShopPosition : targetCoinNormalPosition),
        UILibrary.CurrencyTypes.Energy => (UILibrary.instance.flyingEnergy, _isInShop ? targetEnergyShopPosition : targetEnergyNormalPosition),
        UILibrary.CurrencyTypes.Gem => (UILibrary.instance.flyingGem, _isInShop ? targetGemShopPosition : targetGemNormalPosition),
        _ => null,
    };

    private void Spawn(WaveKind wave, UILibrary.CurrencyTypes currency, Vector2 origin, float howMany)
    {
        if (RouteOf(currency) is not var (template, counter))
        {
            return;
        }

        var random = World.CosmeticRandom;
        var degreesFromUp = 0f;
        var shown = ShownOf(template);
        Node.Position = Vector2.Zero;
        for (var index = 0; index < Math.Min(howMany, wave.MostIcons); index++)
        {
            var icon = shown.Count < MostShown ? template.SpawnNode(Node, origin).Get<FlyingIcon>() : Recall(shown, origin);
            shown.Add(icon);
            var radius = (wave.Radius + random.Range(-wave.RadiusJitter, wave.RadiusJitter)) * Sprite.PixelsPerUnit;
            var burst = (origin + Angle.Direction(90 - degreesFromUp) * radius, wave.BurstSeconds);
            icon.Fly(this, counter, wave.Chimes, burst, wave.HoldSeconds, FlightSeconds + SecondsBetweenArrivals * index);
            degreesFromUp += 360 / howMany * index + random.Range(-AngleJitter, AngleJitter);
        }
    }

    /// <summary>Takes the oldest icon in flight off its way, to leave again from the given place on the screen without having arrived.</summary>
    private static FlyingIcon Recall(List<FlyingIcon> shown, Vector2 origin)
    {
        var oldest = shown[0];
        shown.RemoveAt(0);
        oldest.Node.Position = origin;
        return oldest;
    }

    private List<FlyingIcon> ShownOf(Template icon)
    {
        if (!_shown.TryGetValue(icon, out var shown))
        {
            _shown[icon] = shown = new List<FlyingIcon>(MostShown);
        }

        return shown;
    }

    /// <param name="Radius">In world units, as the run's camera shows them.</param>
    private sealed record WaveKind(int MostIcons, float Radius, float RadiusJitter, float BurstSeconds, float HoldSeconds, bool Chimes);
}
