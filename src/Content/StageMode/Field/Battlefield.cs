using BrindleDash.Content.Biomes;
using BrindleDash.Game.StageMode;
using CameraShake = BrindleDash.Game.Presentation.CameraShake;

namespace BrindleDash.Content.StageMode;

/// <summary>The field's measures, and the fixed things on it. The view is nearer than the main game's: about 8 by 14 units.</summary>
public static class Battlefield
{
    /// <summary>Nothing lives further than this from the origin.</summary>
    public const float Limit = -9;

    /// <summary>Makes the main game's figures as large on screen as they are there.</summary>
    public const float FigureScale = 0.85f;
    public const float LaneWidth = 1.4f;
    public const float SpawnHeight = 7.2f;
    public const float ViewTop = ViewCentre + ViewSize;
    public const float ViewHalfWidth = ViewSize * Screen.Width / Screen.Height;
    public const float PixelsPerUnit = Screen.Height / (2 * ViewSize);

    /// <summary>Drags are measured in the touch canvas's units. At this scale a steering key moves the hero at a brisk walk.</summary>
    public const float TouchScale = 0.08f;

    public static readonly Rect HeroArea = Rect.Between(new Vector2(-3.3f, -6.8f), new Vector2(3.3f, -0.5f));

    private const float ViewSize = 7;
    private const float ViewCentre = -1;
    private const float WidestReach = 4.6f;
    private const float BonusHeight = 2.6f;
    private const float WallThickness = 2;

    internal static Node View() => new Node("Camera").At(0, ViewCentre)
        .Add(new Camera { OrthographicSize = ViewSize })
        .Add(new PlayerCamera { m_maxPos = WidestReach, m_deadZone = 1, m_speed = 0.08f })
        .Add(new CameraShake())
        .Add(new CameraPlayerHealthFeedback { m_minCameraShake = 0.06f, m_maxCameraShake = 0.35f, m_maxDamageMultiplier = 0.6f });

    /// <summary>Behind every panel, so that a drag on the home screen starts a run and goes on steering it.</summary>
    internal static Node TouchSurface() => Ui.Canvas("Touch", DrawOrder.Menus - 1).Scaled(TouchScale)
        .Child(Ui.Group("SlideArea").Sized(Screen.Width / TouchScale, Screen.Height / TouchScale).Add(new SlideArea(), out var area))
        .Add(new InputManager { m_slideArea = area });

    internal static Node Map(CurrentStageTable table) => new Node("Map")
        .Child(new Node("Tiles"), out var tiles)
        .Child(Weather.Glow.Build().At(0, ViewTop + 0.4f).Scaled(0.8f), out SpriteRenderer glow)
        .Child(Weather.GodRays.Build().At(-WidestReach - 0.4f, ViewTop + 0.4f).Scaled(0.8f), out var godRays)
        .Child(Weather.Rain.Build().At(0, ViewCentre), out ParticleEmitter rain)
        .Child(Weather.Snow.Build().At(0, ViewCentre), out ParticleEmitter snow)
        .Add(new MapManager
        {
            m_stageTable = table,
            m_backgroundParent = tiles,
            m_glow = glow,
            m_godRay = godRays,
            m_rain = rain,
            m_snow = snow,
            m_distBetweenBackgrounds = 15,
            m_mapSpeed = 3,
        })
        .Add(new Binding { Shown = () => glow.Color = table.currentStage?.biome.GetGlowColor(0) ?? glow.Color });

    internal static Node Walls() => new Node("Walls")
        .Child(Wall("Top", 20, WallThickness).At(0, ViewTop + 0.3f + WallThickness / 2))
        .Child(Wall("Left", WallThickness, 24).At(-WidestReach - 0.6f - WallThickness / 2, 0))
        .Child(Wall("Right", WallThickness, 24).At(WidestReach + 0.6f + WallThickness / 2, 0));

    // The spawn points stand apart from the holders, whose children are all destroyed when a run ends.
    internal static Node Entities()
    {
        Node[] lanes = [.. Enumerable.Range(0, Obstacle.LaneCount).Select(lane => new Node($"Lane{lane}").At((lane - 2) * LaneWidth, SpawnHeight))];
        return new Node("Field")
            .Child(new Node("Spawns").WithChildren(lanes)
                .Child(new Node("RightBonus").At(WidestReach + 1, BonusHeight), out var right)
                .Child(new Node("LeftBonus").At(-WidestReach - 1, BonusHeight), out var left))
            .Child(new Node("Entities")
                .Child(new Node("Enemies"), out var enemies)
                .Child(new Node("Bullets").Add(new SortingGroup { Order = DrawOrder.EnemyShots }), out var bullets)
                .Child(new Node("Effects"), out var effects)
                .Child(new Node("Money"), out var money)
                .Add(new EntitiesParents
                {
                    spawns = lanes,
                    rightBonusSpawn = right,
                    leftBonusSpawn = left,
                    enemiesParent = enemies,
                    bulletsParent = bullets,
                    fxParent = effects,
                    moneyParent = money,
                }));
    }

    private static Node Wall(string name, float width, float height) =>
        new Node(name).Tagged(Tags.BulletDestroyer).OnLayer(Layers.Wall).Add(new BoxTrigger(width, height));
}
