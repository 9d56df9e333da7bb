namespace BrindleDash.Playtest;

public static class Fights
{
    /// <summary>Lets a bot play the main game's present run until its last enemy falls, the hero dies or the time is up.</summary>
    public static (bool IsWon, double Seconds) Fight(this TestGame game, Skill skill, double seconds = 240)
    {
        var (battle, start) = (game.Battle, game.World.Time.UnscaledNow);
        using var bot = new Bot(game, skill);
        game.TryRunUntil(() => battle.isGameCompleted || battle.player.isDead, seconds);
        return (battle.isGameCompleted, game.World.Time.UnscaledNow - start);
    }
}
