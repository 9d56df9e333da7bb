/*
 * Builds the templates of the hero's two weapons as node trees in which each barrel is a child
 * node holding a RegularCanon. FocusFuse makes one group of canons per entry of GreenLevels and
 * hands the groups to its weapon, with only the first group active at the start. SpreadShot makes
 * a single flat row of canons, numbered from the middle outwards, and hands over the whole row.
 * Both weapons go through Canon, which joins a bullet template to its damage, cadence and
 * velocity, and both kinds of bullet are dressed by Bolt.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The green weapon narrows its fire into ever heavier bolts; the blue one fans out.</summary>
internal static class HeroWeapons
{
    private const float MuzzleHeight = 0.7f;
    private const float GreenCadency = 0.18f;
    private const float BlueCadency = 0.3f;
    private const float BlueDamage = 0.75f;
    private const float BlueDegreesPerLevel = 4.5f;

    /// <summary>For each level, how many bolts fly side by side and what each does.</summary>
    private static readonly (int Bolts, float Damage)[] GreenLevels = [(1, 1.2f), (2, 0.95f), (2, 1.3f), (3, 1.1f), (3, 1.35f), (4, 1.2f)];

    public static Template<APlayerWeapon> FocusFuse => new("FocusFuse", node =>
    {
        // The groups are built once into an array because the same nodes serve as children and as
        // the weapon's levels. A volley's total rises with the level even where a single bolt
        // weakens: 1 x 1.2, then 2 x 0.95 = 1.9, then 2 x 1.3 = 2.6.
        Node[] groups = [.. GreenLevels.Select((level, index) => GreenGroup(index, level.Bolts, level.Damage))];
        node.WithChildren(groups).Add(new FocusFuseWeapon { m_levelCanonGroups = groups });
    });

    public static Template<APlayerWeapon> SpreadShot => new("SpreadShot", node => node
        .WithChildren(Enumerable.Range(0, 2 * AUpgradableWeapon.maxLevel + 1).Select(BlueCanon))
        .Add(new SpreadShotWeapon { m_canons = node.FindAllInChildren<AWeaponCanon>() }));

    /// <summary>
    /// Bolts are centred on the muzzle, 0.24 apart: two sit at -0.12 and 0.12, three at -0.24, 0
    /// and 0.24. Damage above 1.25 makes a bolt heavy, so the entries with 1.3 and 1.35 explode and
    /// those with 1.2 do not.
    /// </summary>
    private static Node GreenGroup(int level, int bolts, float damage) => new Node($"Level{level}")
        .With(group => group.SetActive(level == 0))
        .WithChildren(Enumerable.Range(0, bolts).Select(bolt => Canon(GreenBolt(damage > 1.25f, isHeard: bolt == 0), damage, GreenCadency, velocity: 17)
            .At((bolt - (bolts - 1) / 2f) * 0.24f, MuzzleHeight)));

    private static Node BlueCanon(int index)
    {
        // Index 0 is the middle, odd indices go left and even ones right: 1, 2, 3, 4 give -1, 1,
        // -2, 2. Index 3 therefore sits at x -0.2, turned by 9 degrees.
        var outwards = (index + 1) / 2 * (index % 2 == 0 ? 1 : -1);
        return Canon(BlueBolt, BlueDamage, BlueCadency, velocity: 14).At(outwards * 0.1f, MuzzleHeight - 0.15f).Rotated(-outwards * BlueDegreesPerLevel);
    }

    private static Node Canon(Template<Bullet> bullet, float damage, float cadency, float velocity) =>
        new Node("Canon").Add(new RegularCanon { m_bulletsPrefabs = [bullet], m_damages = damage, m_cadency = cadency, m_velocity = velocity });

    private static Template<Bullet> BlueBolt => new("BlueBolt", node => Bolt(node, new Bullet(), Art.StageShots.Blue, Palette.Sky, size: 0.8f));

    // One bolt of a volley speaks for all of them.
    private static Template<Bullet> GreenBolt(bool isHeavy, bool isHeard) => new("GreenBolt", node =>
    {
        Bolt(node, isHeavy ? new ExplosiveBullet() : new Bullet(), Art.StageShots.Green, Palette.Green, size: isHeavy ? 1.2f : 0.95f);
        if (isHeard)
        {
            node.Sounding(Sounds.PlayerAttack).Add(Dressing.Voice(Sounds.EnemyHit), out var thud).Add(new Binding
            {
                Touched = other =>
                {
                    if (other.Tag == Tags.Enemy)
                    {
                        thud.Play();
                    }
                },
            });
        }
    });

    private static void Bolt(Node node, Bullet bullet, Sprite sprite, Color sparks, float size)
    {
        // The two impact emitters are written into the bullet's fields by the out arguments,
        // before the bullet itself is added at the end of the chain.
        node.Scaled(size).OnLayer(Layers.HeroShot)
            .Add(new Body())
            .Add(new CircleTrigger(0.18f))
            .Add(new SpriteRenderer(sprite) { Order = DrawOrder.HeroShots })
            .Child<ParticleEmitter>(Bursts.Impact(sparks, Art.Motes.Spark), out bullet.m_defaultImpact)
            .Child<ParticleEmitter>(Bursts.Impact(Palette.Gold, Art.Motes.FireSpark), out bullet.m_alternateImpact)
            .Add(bullet);
        bullet.m_alternateSprite = Art.StageShots.Powered;
    }
}
