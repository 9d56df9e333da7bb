/*
 * Runs a whole StageCampaign from a fresh save and prints a table row as each stage is beaten, so
 * the finished rows remain if a later stage throws. The returned summary becomes the PASSED line
 * in Verb, which turns an exception into FAILED and exit code 1.
 */
using System.CommandLine;

namespace BrindleDash.Playtest;

internal sealed class StagesVerb() : Verb("stages", "Takes a fresh save through every stage of the stage mode, and once round its table.")
{
    /// <summary>
    /// Verb.ToCommand finds options by reflection over non-public instance fields, so a static or
    /// public field would not reach the command line.
    /// </summary>
    private readonly Option<int> _seed = new("--seed") { Description = "Which game is played.", DefaultValueFactory = _ => 1 };
    private readonly Option<float> _reaction = new("--reaction")
    {
        Description = "The bot's reaction time in seconds.",
        DefaultValueFactory = _ => Skill.Person.ReactionSeconds,
    };

    protected override string Run(ParseResult arguments)
    {
        using var game = StageGame.AtHome(setup: new GameSetup { Seed = arguments.GetValue(_seed) });
        var campaign = new StageCampaign(game, Skill.Person with { ReactionSeconds = arguments.GetValue(_reaction) });
        var deaths = 0;
        Console.WriteLine(StageCampaign.Row.Heading);
        for (var stage = 0; stage < StageCampaign.Length; stage++)
        {
            var row = campaign.PlayStage();
            Console.WriteLine(row);
            deaths += row.Deaths;

            // Every other run goes on into the next stage, so that both ways to begin one are played.
            if (stage % 2 == 0)
            {
                campaign.GoHome();
            }
        }

        return $"{StageCampaign.Length} stages in {game.World.Time.UnscaledNow / 60:F0} minutes of play, with {deaths} deaths";
    }
}
