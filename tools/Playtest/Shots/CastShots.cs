/*
 * Pictures the figures of the game in three ways: side by side in a line-up, as film strips of
 * their clips, and as live enemies on the field. The line-ups and strips take their figures from
 * the classes that list them, so a figure added there appears without a change here.
 */
namespace BrindleDash.Playtest;

internal sealed class CastShots : ShotSet
{
    /// <summary>
    /// These two names hide the classes of the same name in Content.Battle, which is why OnTheField
    /// spells those out.
    /// </summary>
    private static Figure[] Heroes => FigureSheets.ListedIn(typeof(HeroFigures));
    private static Figure[] Enemies => FigureSheets.ListedIn(typeof(EnemyFigures));

    /// <summary>Everyone who appears in the run.</summary>
    public void Sheet()
    {
        using var game = FigureSheets.LineUp([.. Enemies, .. Heroes.Where(hero => !IsPortrait(hero))], columns: 4);
        Snap(game, "sheet");
    }

    public void Portraits()
    {
        using var game = FigureSheets.LineUp(Heroes.Where(IsPortrait), columns: 2);
        Snap(game, "portraits");
    }

    /// <summary>Every enemy of the waves at work, against each hero in turn.</summary>
    public void OnTheField()
    {
        foreach (var (hero, name) in Content.Battle.Heroes.Names.Index())
        {
            using var game = Battles.Open(level: hero + 1, hero).StartQuietRun();
            foreach (var (place, enemy) in Content.Battle.Enemies.All.Index())
            {
                // Four to a row, filled from the top left: place 5 stands at x -1.1 and y 9.3.
                game.Spawn(enemy, place % 4 * 2.2f - 3.3f, 11.5f - place / 4 * 2.2f);
            }

            game.Battle.player.SetStarted();
            // Each hero's picture is taken 0.13 seconds later than the last, so the enemies are
            // caught at different points of their movements.
            Snap(game.Run(0.7 + hero * 0.13), $"field-{name.ToLowerInvariant()}");
        }
    }

    public void Clips()
    {
        foreach (var figure in Enemies.Concat(Heroes).Concat(FigureSheets.ListedIn(typeof(StageFigures))))
        {
            using var game = FigureSheets.FilmStrip(figure);
            Snap(game, $"clips-{figure.Rig.Name.ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// A figure without a muzzle has nowhere to shoot from, and so is taken for a portrait.
    /// </summary>
    private static bool IsPortrait(Figure hero) => !hero.Rig.Has(Joints.Muzzle);
}
