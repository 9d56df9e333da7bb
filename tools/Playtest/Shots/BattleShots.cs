namespace BrindleDash.Playtest;

internal sealed class BattleShots : ShotSet
{
    public void Loading()
    {
        using var game = TestGame.Start();
        Snap(game.Step(4), "loading");
    }

    public void Run()
    {
        using var game = Battles.Open(level: 10);
        Snap(game.Run(1), "idle");
        game.StartRun().Press(Vector2.Zero).Run(4);
        Snap(game, "run");
    }
}
