namespace BrindleDash.Playtest;

internal sealed class CastShots : ShotSet
{
    private static Figure[] Heroes => FigureSheets.ListedIn(typeof(HeroFigures));
    private static Figure[] Enemies => FigureSheets.ListedIn(typeof(EnemyFigures));

    /// <summary>Four to a row is about the size that they have in the run.</summary>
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

    public void Clips()
    {
        foreach (var figure in Enemies.Concat(Heroes))
        {
            using var game = FigureSheets.FilmStrip(figure);
            Snap(game, $"clips-{figure.Rig.Name.ToLowerInvariant()}");
        }
    }

    private static bool IsPortrait(Figure hero) => !hero.Rig.Has(Joints.Muzzle);
}
