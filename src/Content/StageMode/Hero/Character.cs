namespace BrindleDash.Content.StageMode;

/// <summary>A hero that can be played: from behind in the run, and from the front in the menus. Its place in the list is its skin id.</summary>
internal sealed record Character(string Name, Figure Back, Figure Front)
{
    public static readonly Character[] All =
    [
        new("Eirik the Bold", HeroFigures.Eirik, HeroFigures.EirikFront),
        new("Astrid Swanwing", HeroFigures.Astrid, HeroFigures.AstridFront),
        new("Bjorn Stormpaw", HeroFigures.Bjorn, HeroFigures.BjornFront),
        new("Yrsa the Seer", HeroFigures.Yrsa, HeroFigures.YrsaFront),
    ];
}
