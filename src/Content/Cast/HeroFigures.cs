namespace BrindleDash.Content;

/// <summary>
/// Each hero twice: from behind for the run, answering the triggers "Shoot", "Die" and "Revive", and from the front for the menus,
/// 500 to 590 design pixels tall.
/// </summary>
public static class HeroFigures
{
    public static Figure Eirik { get; } = Running(Art.Eirik.Rig, strideSeconds: 0.48f, HeroClips.Loose());
    public static Figure Astrid { get; } = Running(Art.Astrid.Rig, strideSeconds: 0.44f, HeroClips.Thrust());
    public static Figure Ulf { get; } = Running(Art.Ulf.Rig, strideSeconds: 0.4f, HeroClips.Swing(otherArm: 1));
    public static Figure Sigrun { get; } = Running(Art.Sigrun.Rig, strideSeconds: 0.46f, HeroClips.Swing(otherArm: 0.4f));
    public static Figure Bjorn { get; } = Running(Art.Bjorn.Rig, strideSeconds: 0.58f, HeroClips.Swing(otherArm: 0.6f));
    public static Figure Yrsa { get; } = Running(Art.Yrsa.Rig, strideSeconds: 0.52f, HeroClips.Thrust());
    public static Figure Brokk { get; } = Running(Art.Brokk.Rig, strideSeconds: 0.54f, HeroClips.Recoil());

    // No two idle at the same pace, so that a row of heroes does not blink as one.
    public static Figure EirikFront { get; } = Standing(Art.EirikFront.Rig, idleSeconds: 4);
    public static Figure AstridFront { get; } = Standing(Art.AstridFront.Rig, idleSeconds: 3.6f);
    public static Figure UlfFront { get; } = Standing(Art.UlfFront.Rig, idleSeconds: 3.1f);
    public static Figure SigrunFront { get; } = Standing(Art.SigrunFront.Rig, idleSeconds: 3.4f);
    public static Figure BjornFront { get; } = Standing(Art.BjornFront.Rig, idleSeconds: 4.8f);
    public static Figure YrsaFront { get; } = Standing(Art.YrsaFront.Rig, idleSeconds: 4.5f);
    public static Figure BrokkFront { get; } = Standing(Art.BrokkFront.Rig, idleSeconds: 4.2f);

    private static Figure Running(Rig rig, float strideSeconds, Clip shot) =>
        new(rig, HeroClips.Life(strideSeconds), FigureLayers.Triggered(shot)) { ShadowWidth = 1.15f };

    private static Figure Standing(Rig rig, float idleSeconds) => new(rig, HeroClips.Idle(idleSeconds)) { ShadowWidth = 2.8f };
}
