namespace BrindleDash.Content.Battle;

/// <summary>The look of every shot and effect of a run.</summary>
internal static class Looks
{
    public static Sprite Arrow => Art.Overlays.Sparkle;

    public static Template GoldenArrow { get; } = Blob("#ffd040", 0.2f, 0.7f, DrawOrder.HeroShots);
    public static Template WingedSpear { get; } = Blob("#a0d0ff", 0.25f, 1.1f, DrawOrder.HeroShots);
    public static Template Axe { get; } = Blob("#d0d8e0", 0.8f, 0.8f, DrawOrder.HeroShots);
    public static Template WhirlingShield { get; } = Blob("#60d070", 0.7f, 0.7f, DrawOrder.HeroShots);
    public static Template Bolt { get; } = Blob("#fff090", 0.3f, 0.9f, DrawOrder.HeroShots);
    public static Template FrostSpirit { get; } = Blob("#90f0ff", 0.55f, 0.55f, DrawOrder.HeroShots);
    public static Template Fireball { get; } = Blob("#ff9030", 0.45f, 0.45f, DrawOrder.HeroShots);
    public static Template EnemyOrb { get; } = Blob("#ff30b0", 0.4f, 0.4f, DrawOrder.EnemyShots);
    public static Template BoneArrow { get; } = Blob("#ff30b0", 0.3f, 0.7f, DrawOrder.EnemyShots);

    // One-off effects: they play when enabled, and are pooled or removed by whoever spawns them.
    public static Template HitSpark { get; } = Burst("#ffe080", 4);
    public static Template FrostSpark { get; } = Burst("#a0f0ff", 4);
    public static Template AxeShatter { get; } = Burst("#d0d8e0", 4);
    public static Template FireBurst { get; } = Burst("#ff9030", 5);
    public static Template DeathPuff { get; } = Burst("#ffffff", 5);
    public static Template BarrelBlast { get; } = Burst("#ff9030", 12);
    public static Template ChestBurst { get; } = Burst("#ffd040", 6);
    public static Template MeteorImpact { get; } = Burst("#ff30b0", 6);
    public static Template RockDust { get; } = Burst("#c0b0a0", 5);
    public static Template Healing { get; } = Burst("#80ff90", 2);

    /// <summary>An emitter that waits to be played.</summary>
    public static Template Lightning { get; } = Burst("#ffc0ff", 8, playsAtOnce: false);

    // Around the hero's chest while a power-up is on. The shield's radius is 0.95 and the thunder's 2.6.
    public static Template Shield { get; } = Blob("#80d0ff60", 1.9f, 1.9f, DrawOrder.Effects);
    public static Template Thunder { get; } = Blob("#fff09040", 5.2f, 5.2f, DrawOrder.GroundMarks);
    public static Template Fire { get; } = Blob("#ff903060", 1.6f, 1.6f, DrawOrder.GroundMarks);
    public static Template Magnet { get; } = Blob("#6080ff40", 2.4f, 2.4f, DrawOrder.GroundMarks);
    public static Template Slowdown { get; } = Blob("#ff306060", 1.4f, 1.4f, DrawOrder.GroundMarks);
    public static Template HeroRing { get; } = Blob("#ffe08060", 1.4f, 0.5f, DrawOrder.GroundMarks);
    public static Template PickupGlow { get; } = Blob("#ffffff60", 1.3f, 1.3f, DrawOrder.Pickups - 1);

    // A radius of 1, scaled by their users.
    public static Template HazardMark { get; } = Blob("#ff30b070", 2, 2, DrawOrder.GroundMarks);
    public static Template Song { get; } = Blob("#80ff9040", 2, 2, DrawOrder.GroundMarks);

    public static Template Meteor { get; } = Blob("#ff30b0", 1, 1, DrawOrder.EnemyShots);
    public static Template Rock { get; } = Blob("#806880", 1.2f, 1.2f, DrawOrder.EnemyShots);

    // One sprite each, on the top node. The tether and the tongue hang down from their pivots and are given a height.
    public static Template HealRing { get; } = Blob("#80ff90", 1.4f, 0.5f, DrawOrder.GroundMarks);
    public static Template ShieldFlash { get; } = Blob("#ffffff", 1, 1, DrawOrder.Effects);
    public static Template Tether { get; } = Blob("#80ff90", 0.12f, 1, DrawOrder.Effects);
    public static Template Tongue { get; } = Blob("#ff6080", 0.2f, 1, DrawOrder.Effects);

    /// <summary>1.3 wide and 17 long, down from its origin. Its animator fades it at the trigger "Out".</summary>
    public static Template ChargeLane { get; } = new("Lane", node => node
        .Child(new Node("Strip").At(0, -8.5f).Add(new SpriteRenderer(Art.Basics.Square) { Size = new(1.3f, 17), Color = Color.Hex("#ff30b050"), Order = DrawOrder.GroundMarks }))
        .Add(new Animator(new StateMachine().State("In").State(new Clip("Out", 0.2f).Fade(Clip.Self, (0, 1), (0.2f, 0)), isFinal: true).FromAny("Out", When.Trigger("Out")))));

    /// <summary>Its clip raises event 0 as it meets the ground.</summary>
    public static Template Hammer { get; } = new("Hammer", node => node
        .Child(Blob("#d0d8e0", 3, 2, DrawOrder.Effects))
        .Add(new Animator(new Clip("Fall", 1.2f).MoveY("Blob", (0, 9), (0.4f, 0, Ease.InQuad)).Event(0.4f, 0).Fade("Blob", (0.9f, 1), (1.2f, 0)))));

    public static (Sprite Pickup, Sprite Icon) PowerUp(Sprite icon) => (icon, icon);

    private static Template Blob(string color, float width, float height, int order) =>
        new("Blob", node => node.Add(new SpriteRenderer(Art.Basics.Disc) { Color = Color.Hex(color), Size = new(width, height), Order = order }));

    private static Template Burst(string color, float speed, bool playsAtOnce = true) => new("Burst", node => node.Add(
        new ParticleEmitter(new(Art.Basics.Disc) { Burst = 8, Lifetime = 0.3f, Speed = (speed / 2, speed), Size = 0.2f, Color = Color.Hex(color) })
        {
            Order = DrawOrder.Effects,
            PlaysOnEnable = playsAtOnce,
        }));
}
