using BrindleDash.Content.Effects;

namespace BrindleDash.Playtest;

/// <summary>Film strips of the effects: a row for each, which grows older from left to right.</summary>
internal sealed class EffectShots : ShotSet
{
    private const int Columns = 5;

    public void Small() => Strip("small", cell: 2.3f, interval: 0.07f,
        Sparks.Normal, Sparks.Frost, Sparks.Fire, Sparks.Thunder, Puffs.Small, Puffs.Bug, Blasts.Fire(1), Blasts.Whirlwind(1), Blasts.Pickup);

    public void Large() => Strip("large", cell: 5, interval: 0.09f,
        Blasts.Barrel(2.6f), Blasts.Chest, Puffs.Boss, HazardLooks.MeteorImpact(1), HazardLooks.RockImpact(0.6f), EnemyAuras.Song(2.4f), HeroAuras.Thunder(2.4f));

    public void Hammer() => Strip("hammer", cell: 7, interval: 0.15f, PowerUpLooks.Hammer);

    private void Strip(string name, float cell, float interval, params Template[] effects)
    {
        var camera = new Camera { Background = Color.Hex("#b4d0ee") };
        using var game = TestGame.WithScene(scene => scene.Child(new Node("Camera").Add(camera))).Step();
        camera.OrthographicSize = MathF.Max(effects.Length, Columns / camera.Aspect) * cell / 2;
        for (var column = Columns - 1; column >= 0; column--)
        {
            foreach (var (row, effect) in effects.Index())
            {
                effect.SpawnNode(camera.Node.Parent, new Vector2(column - (Columns - 1) / 2f, (effects.Length - 1) / 2f - row) * cell);
            }

            game.Run(interval);
        }

        Snap(game, name);
    }
}
