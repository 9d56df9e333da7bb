/*
 * Builds the hero for the run, its skins, and the characters' portraits. The Player template
 * gathers the parts and hands the skin holder, shield and magnet to the Player component. The
 * clips reach their targets by child name (Skin, Hurt, Fallen, Aura), so renaming a node means
 * changing its clip too. Shield and magnet share AuraMoves, which tells the companion when its
 * fading has ended.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

internal static class HeroTemplates
{
    private const float HitRadius = 0.22f;
    private const float HeroScale = 0.76f;
    private const float PortraitScale = 0.85f;
    /// <summary>
    /// Length of the fading clip and also the duration given to both companions, so that the two
    /// stay in step.
    /// </summary>
    private const float FadingSeconds = 1.5f;

    /// <summary>
    /// Blinks twice, dipping to 0.25 and then to 0.35, and ends fully visible.
    /// </summary>
    private static readonly Clip Flinch = new Clip("Hit", 0.36f)
        .Fade("Skin", (0, 0.25f), (0.09f, 1), (0.18f, 0.35f), (0.36f, 1))
        .Scale("Skin", (0, 1.15f), (0.2f, 1))
        .Call(0, hero => hero.GetChild("Hurt").Get<AudioSource>().Play());

    private static readonly Clip Fall = new Clip("Die", 0.1f).Call(0, hero => hero.GetChild("Fallen").Get<AudioSource>().Play());

    /// <summary>
    /// Thirteen keys, 0.125 seconds apart, swing between 1 and 0.25: six dips, ending on 1.
    /// Clearing dying in mid-fade returns to Steady before the call at 1.5 seconds is reached.
    /// </summary>
    private static readonly StateMachine AuraMoves = new StateMachine(crossFade: 0)
        .State(new Clip("Steady", 1, loops: true).Scale("Aura", (0, 1), (0.5f, 1.06f), (1, 1)))
        .State(new Clip("Fading", FadingSeconds)
            .Fade("Aura", [.. Enumerable.Range(0, 13).Select(blink => new Keyframe(blink * FadingSeconds / 12, blink % 2 == 0 ? 1 : 0.25f))])
            .Call<PlayerCompanion>(FadingSeconds, companion => companion.Animator_DeathAnimEnd()))
        .Transition("Steady", "Fading", When.Bool("dying"))
        .Transition("Fading", "Steady", When.Bool("dying", false));

    /// <summary>
    /// The Player component is added last, once the parts it is given exist. The Binding before it
    /// can still ask for it, because it looks only when a frame runs.
    /// </summary>
    public static Template<Player> Player => new("Player", node => node
        .At(0, -4.8f).Tagged(Tags.Player).OnLayer(Layers.Hero)
        .Add(new Body())
        .Add(new CircleTrigger(HitRadius))
        .Child(new Node("Skin"), out var skin)
        .Child(HeroAuras.GroundRing.Build().At(0, -0.6f).Scaled(HeroScale))
        .Child(HeroAuras.Fire.Build().Inactive(), out var rage)
        .Add(new Binding { EachFrame = () => rage.SetActive(node.Get<Player>().damageMultiplier > 1) })
        .Child(Shield(), out PlayerShield shield)
        .Child(Magnet(), out PlayerMagnet magnet)
        .Child(new Node("Hurt").Add(Dressing.Voice(Sounds.HeroHurt)))
        .Child(new Node("Fallen").Add(Dressing.Voice(Sounds.GameOver)))
        .Add(new Animator(FigureLayers.Triggered(Fall, Flinch)) { IsUnscaled = true })
        .Add(new Player
        {
            m_skinParent = skin,
            m_shield = shield,
            m_magnet = magnet,
            steeringArea = Battlefield.HeroArea,

            // At the usual sensitivity the hero keeps pace with the finger.
            steering = 1 / (Battlefield.PixelsPerUnit * Battlefield.TouchScale * new PlayerPrefDatas().sensitivity),
        }));

    public static Template Skin(Character character) => new(character.Name, node => node.Figured(character.Back, out _, out _, HeroScale));

    /// <summary>
    /// Built without Figured, so it has no shadow and is not shifted to the middle of the body.
    /// </summary>
    public static Template Portrait(Character character) => new(character.Name, node => node
        .Child(new Node("Figure").Scaled(PortraitScale)
            .Child(Dressing.Picture(Art.Pedestals.Lit, 4.4f, DrawOrder.Shadows))
            .Child(character.Front.Build())));

    private static Node Shield() => new Node("Shield")
        .Child(new Node("Aura").At(0, HeroAuras.Lift).Child(HeroAuras.Bubble(radius: 1.28f)).Inactive(), out var aura)
        .Add(new Animator(AuraMoves))
        .Add(new PlayerShield { m_shieldActivated = aura, m_shieldDeathFX = Bursts.Sparkle(Palette.Sky), m_deathAnimDuration = FadingSeconds });

    /// <summary>
    /// On a layer of its own that meets only pickups, so a wide pull does not make the hero easier
    /// to hit.
    /// </summary>
    private static Node Magnet() => new Node("Magnet").Tagged(Tags.Magnet).OnLayer(Layers.Magnet)
        .Add(new CircleTrigger(1))
        .Child(new Node("Aura").Child(HeroAuras.Magnet).Inactive(), out var aura)
        .Add(new Animator(AuraMoves))
        .Add(new PlayerMagnet
        {
            m_activatedObjects = aura,
            m_deathFX = Bursts.Sparkle(Palette.Gold),
            m_deathAnimDuration = FadingSeconds,
            m_minRadius = 1.3f,
            m_maxRadius = 7,
        });
}
