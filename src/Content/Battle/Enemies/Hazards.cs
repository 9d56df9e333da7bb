using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>What is called down on the field. Each marks its ground first, and travels with that ground towards the hero.</summary>
public static class Hazards
{
    private const float DropHeight = 13;
    private const float MeteorRadius = 1;
    private const float MeteorSeconds = 1.2f;
    private const float RockRadius = 0.6f;
    private const float RockSeconds = 0.9f;
    private const float LightningRadius = 0.8f;

    /// <summary>The deadly area stays this far inside its mark.</summary>
    private const float Leeway = 0.85f;

    private static readonly Clip Announce = new Clip("Announce", 0.25f)
        .Call<Hazard>(0, hazard => hazard.Fire())
        .Scale("Mark", (0, 0.2f), (0.25f, 1, Ease.OutBack));

    private static readonly StateMachine Life = new StateMachine()
        .State(Announce)
        .State(new Clip("Die", 0.4f).Activate("Area", 0, isActive: false).Fade(Clip.Self, (0, 1), (0.4f, 0)), isFinal: true)
        .FromAny("Die", When.Trigger("Die"));

    public static Template Meteor { get; } = MeteorAfter(MeteorSeconds, MeteorRadius);

    public static Template Rock { get; } = Boulder("Rock", HazardLooks.Rock);

    public static Template Lightning { get; } = Recycled("Lightning", node => node
        .Marked(HazardLooks.LightningMark(LightningRadius, LighteningStrikeScript.WarningSeconds), LightningRadius, out var area, out var mark)
        .With(_ => area.Add(new Replaces(mark)))
        .Child(HazardLooks.Lightning(LightningRadius), out ParticleEmitter bolt)
        .Add(new LighteningStrikeScript { areaDmg = area, particleFx = bolt }));

    public static Template MeteorAfter(float seconds, float radius) => Recycled("Meteor", node => node
        .Marked(HazardLooks.MeteorMark(radius, seconds), radius, out var area, out var mark)
        .Child(HazardLooks.Meteor.Build().At(0, DropHeight).Inactive(), out var meteor)
        .Child(HazardLooks.MeteorImpact(radius).Build().Inactive().Add(new Replaces(mark)), out var impact)
        .Add(new MeteorStrikeScript { areaDmg = area, meteor = meteor, explosionFx = impact, fallTime = seconds }));

    /// <summary>Something that falls and stays deadly for a while, lying still or rolling at the hero.</summary>
    public static Template Boulder(string name, Template look, float rollSpeed = 0) => Recycled(name, node => node
        .Marked(HazardLooks.RockMark(RockRadius, RockSeconds), RockRadius, out var area, out var mark)
        .With<EnemyBulletScript>(drift => drift.velocity = new Vector2(0, -rollSpeed))
        .Child(look.Build().At(0, DropHeight).Inactive(), out var rock)
        .Child(HazardLooks.RockImpact(RockRadius).Build().Inactive().Add(new Replaces(mark)), out var dust)
        .Add(new RockStrikeScript { areaDmg = area, meteor = rock, explosionFx = dust, fallTime = RockSeconds })
        .Add(new Aoe { anim = node.Get<Animator>(), timerEnd = 5 }));

    // A hazard is called down every few seconds; each is given out again once it is over.
    private static Template Recycled(string name, Action<Node> furnish) => new(name, furnish) { Recycles = true };

    private static Node Marked(this Node node, Template warning, float radius, out Node area, out Node mark) => node
        .Child(new Node("Mark").Child(warning), out mark)
        .Child(new Node("Area").Inactive().Tagged(Tags.EnemyBullet).OnLayer(Layers.HeroTrap).Add(new CircleTrigger(radius * Leeway)), out area)
        .Add(new EnemyBulletScript())
        .Add(new Animator(Life));

    /// <summary>Takes the warning away when its own node comes on.</summary>
    private sealed class Replaces(Node warning) : Component
    {
        /// <summary>Made at the first strike, or as a spare is stocked, and run again at every later one.</summary>
        private Tween? _fade;

        // The warning is of its own tree, which is rewound with it.
        protected override bool Rewind(Component fresh) => true;

        // Made for a node that is not alive, the fade waits, done, until the first strike runs it again.
        protected override void OnStocked() => _fade = warning.TweenOpacity(0, 0.2f);

        protected override void OnEnabled()
        {
            if (_fade is null)
            {
                _fade = warning.TweenOpacity(0, 0.2f);
            }
            else
            {
                _fade.Rerun();
            }
        }
    }
}
