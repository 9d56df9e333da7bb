/*
 * Shows effects in two ways. Film takes a series of pictures of a live field, where enemies,
 * hazards and power-ups have been set up by hand, while Strip lays effects out in an empty scene,
 * a row for each and a column for each age. Field supplies the quiet run that most of the live
 * scenes start from.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>The effects at work on the field, and film strips in which each grows older from left to right.</summary>
internal sealed class EffectShots : ShotSet
{
    private const int Columns = 5;

    public void Small() => Strip("small", cell: 2.3f, interval: 0.07f,
        Sparks.Normal, Sparks.Frost, Sparks.Fire, Sparks.Thunder, Puffs.Small, Puffs.Bug, Blasts.Fire(1), Blasts.Whirlwind(1), Blasts.Pickup);

    public void Large() => Strip("large", cell: 5, interval: 0.09f,
        Blasts.Barrel(2.6f), Blasts.Chest, Puffs.Boss, HazardLooks.MeteorImpact(1), HazardLooks.RockImpact(0.6f), EnemyAuras.Song(2.4f), HeroAuras.Thunder(2.4f));

    public void Weapons()
    {
        foreach (var (hero, name) in Heroes.Names.Index())
        {
            // The level rises by three with each hero, so hero 2 is shown at level 7.
            using var game = Field(level: 1 + hero * 3, hero);
            Array.ForEach([-2.2f, 0, 2.2f], x => game.Spawn(Enemies.Barbarian, x, 8));
            game.Battle.player.SetStarted();
            // Pairs each hero with the power-up at the same index, so that list must be at least
            // as long as the list of heroes.
            game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.All[hero]);
            Snap(game.Run(1.62), $"weapon-{name.ToLowerInvariant()}");
        }
    }

    public void Dangers()
    {
        using var game = Field(level: 1);
        foreach (var (index, hazard) in ((Template[])[Hazards.Meteor, Hazards.Rock, Hazards.Lightning]).Index())
        {
            hazard.SpawnNode(Parents.singleton.enemyBullets, new Vector2(index * 2.6f - 2.6f, 4));
        }

        game.Spawn(Enemies.Boar, 3.5f, 9);
        game.Spawn(Enemies.Ram, -1.2f, 9);
        // The intervals add up: the pictures are taken after 0.35, 0.55, 0.95, 1.1, 1.27 and 1.47
        // seconds.
        Film(game, "dangers", 0.35, 0.2, 0.4, 0.15, 0.17, 0.2);
    }

    public void Powers()
    {
        using var game = Field(level: 8);
        game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.Shield);
        game.Spawn(Enemies.Jotunn, 1.6f, 0.5f);
        game.Spawn(Enemies.Skald, -1.5f, 6);
        game.Spawn(Enemies.Dvergar, -3.2f, 7.4f);
        var harri = game.Spawn(Enemies.Harri, 0.6f, 7);
        game.Spawn(Enemies.Dokkalfar, 3, 6.5f);
        game.Spawn(Enemies.Draugr, -3.4f, 3.5f);
        Film(game, "powers", 0.5, 0.55, 0.4);
        // The parry is set off by hand on the spawned enemy, and caught two frames later.
        harri.Node.Get<HarriScript>().OnShielded(harri);
        Snap(game.Step(2), "parry");
    }

    public void Pickups()
    {
        using var game = Field(level: 2);
        var powerUps = game.Catalog.PowerUps;
        foreach (var (index, powerUp) in powerUps.All.Index())
        {
            // Five to a row: index 6 lands at x -1.6 and y 5.2.
            game.Battle.powerUpManager.SpawnPowerup(powerUp, new Vector2(index % 5 * 1.6f - 3.2f, 7 - index / 5 * 1.8f));
        }

        Array.ForEach([powerUps.Thunder, powerUps.Hammer], game.Battle.powerUpManager.ActivatePowerup);
        Film(game, "pickups", 0.3, 0.2, 0.2);
    }

    public void Deaths()
    {
        using var game = Field(level: 4);
        game.Battle.powerUpManager.ActivatePowerup(game.Catalog.PowerUps.Magnet);
        EnemyScript[] doomed =
            [game.Spawn(Loot.Barrel, -1.8f, 8), game.Spawn(Loot.Chest, 2.5f, 8), game.Spawn(Enemies.BugMother, 2.5f, 4.5f), game.Spawn(Enemies.Dvergar, -0.5f, 3.5f)];
        // Gives the enemies time to appear before they all die in the same frame.
        game.Run(0.9);
        Array.ForEach(doomed, enemy => enemy.TakeDamage(enemy.maxHealth, force: true));
        Film(game, "deaths", 0.08, 0.12, 0.15);
    }

    public void Melee()
    {
        using var game = Battles.Open(level: 9, hero: 1, heroLevel: 22).StartRun();
        // Plays while Film runs the game, and is disposed before it, since it was declared later.
        // The eight pictures span 34.4 seconds.
        using var bot = new Bot(game, Skill.Machine);
        Film(game, "melee", [.. Enumerable.Repeat(4.3, 8)]);
    }

    private static TestGame Field(int level, int hero = 0) => Battles.Open(level, hero).StartQuietRun();

    private void Film(TestGame game, string name, params double[] intervals)
    {
        foreach (var (frame, seconds) in intervals.Index())
        {
            Snap(game.Run(seconds), $"{name}-{frame + 1}");
        }
    }

    private void Strip(string name, float cell, float interval, params Template[] effects)
    {
        var camera = new Camera { Background = Color.Hex("#b4d0ee") };
        using var game = TestGame.WithScene(scene => scene.Child(new Node("Camera").Add(camera))).Step();
        // The size is half the height of the view, so it must cover half the rows, or half of what
        // five columns need in height, whichever is more. With nine effects, a cell of 2.3 and an
        // aspect of 0.5, the columns need 10 cells and the size is 11.5.
        camera.OrthographicSize = MathF.Max(effects.Length, Columns / camera.Aspect) * cell / 2;
        // The rightmost column is spawned first and so grows oldest. With an interval of 0.07, the
        // picture shows it at 0.35 seconds and the leftmost at 0.07.
        for (var column = Columns - 1; column >= 0; column--)
        {
            foreach (var (row, effect) in effects.Index())
            {
                // Centres the grid on the camera: with nine rows and a cell of 2.3, the top left
                // effect sits at -4.6, 9.2.
                effect.SpawnNode(camera.Node.Parent, new Vector2(column - (Columns - 1) / 2f, (effects.Length - 1) / 2f - row) * cell);
            }

            game.Run(interval);
        }

        Snap(game, name);
    }
}
