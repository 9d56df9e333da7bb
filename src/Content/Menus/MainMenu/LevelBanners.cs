/*
 * Hangs four banners from a beam and repaints the medallion on each to suit a land. The
 * constructor calls Banner once per slot, which fills Numbers, BossIcons and the medallions at
 * that slot's index. Whoever updates the banners writes the numbers and switches the boss icons
 * through the public arrays, then calls Picture, which reads the boss icon's state. The Advancing
 * machine finds the parts it moves by their node names.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>Four banners on a beam: the level won last, the one to play, and the next two.</summary>
internal sealed class LevelBanners
{
    public readonly Node Node;
    public readonly Label[] Numbers = new Label[4];
    public readonly Node[] BossIcons = new Node[4];

    /// <summary>
    /// Also the distance the light travels after a win, which takes it from slot 1 exactly to slot
    /// 2.
    /// </summary>
    private const float Spacing = 240;
    private const float Top = 740;
    private const float MedallionY = -140;

    /// <summary>After a win the light moves on, before the numbers do.</summary>
    private static readonly StateMachine Advancing = new StateMachine(crossFade: 0.2f)
        .State("Still")
        .State(new Clip("Advance", 0.9f)
            .Fade("Won", (0, 0), (0.1f, 1))
            .Scale("Won", (0, 3), (0.35f, 1, Ease.OutBounce))
            .MoveX("Light", (0.3f, 0), (0.75f, Spacing))
            .Scale("NextLock", (0.5f, 1), (0.9f, 2))
            .Fade("NextLock", (0.5f, 1), (0.9f, 0)))
        .FromAny("Advance", MenuClips.At(Cue.Show))
        .FromAny("Still", MenuClips.Not(MenuClips.At(Cue.Show)));

    private readonly Node[] _medallions = new Node[4];

    /// <summary>
    /// "Won", "Light" and "NextLock" are the names the Advance clip looks for, so rename them in
    /// both places. The "Won" mark starts fully faded and is brought in only by that clip.
    /// </summary>
    public LevelBanners() => Node = Ui.Group("Banners")
        .Add(new Animator(MenuClips.Slide(0, 620, Cue.Rest, Cue.Show), Advancing) { IsUnscaled = true })
        // These come to light where a banner is missing, before the first level and after the last.
        .WithChildren(new[] { 0, 2, 3 }.Select(slot => Hung("Shield", Art.Banners.Shield, slot).Playing(Sway(slot))))
        .Child(Hung("Light", Art.Banners.Current, slot: 1))
        .Child(Banner(0, Art.Banners.Green, Mark("Passed", Art.Icons.Check)))
        .Child(Banner(1, Art.Banners.Blue, Mark("Won", Art.Icons.Check).Faded(0)))
        .Child(Banner(2, Art.Banners.Violet, Mark("NextLock", Art.Icons.Lock)))
        .Child(Banner(3, Art.Banners.Red, Mark("Lock", Art.Icons.Lock)))
        .Child(Ui.Image("Beam", Art.Banners.Beam).At(0, Top + 24));

    /// <summary>
    /// Takes a slot from 0 to 3 and a level counted from 1. Levels cycle through the land's
    /// sprites: with three of them, level 5 gives 4 % 3 = 1. Level 0 would give index -1.
    /// </summary>
    public void Picture(int slot, int level, Biome land)
    {
        var look = LandLook.Of(land);
        var medallion = _medallions[slot].Colored(look.Sky);
        medallion.GetChild("Daylight").Colored(look.Haze);
        medallion.GetChild("Hill").Colored(look.Ground);
        // The boss icon covers the medallion, so the sight is hidden under it. Set the boss icon
        // for this slot before calling Picture, or the sight follows the old state.
        medallion.GetChild("Sight").SetActive(!BossIcons[slot].IsActive);
        medallion.GetChild("Sight").Get<Image>().Sprite = look.Sights[(level - 1) % look.Sights.Count];
    }

    /// <summary>
    /// Centres the four slots around x = 0: they land at -360, -120, 120 and 360.
    /// </summary>
    private static Node Hung(string name, Sprite sprite, int slot) => Ui.Image(name, sprite).OnItsPivot().At((slot - 1.5f) * Spacing, Top);

    private static Node Mark(string name, Sprite icon) => Ui.Icon(name, icon, 70).Pinned(Anchor.Bottom, 0, 22);

    /// <summary>
    /// Each slot has its own period, from 3.1 s for slot 0 to 4.21 s for slot 3, so the banners
    /// drift out of step. A shield sways in time with the banner of its slot.
    /// </summary>
    private static Clip Sway(int slot) =>
        new Clip("Sway", 3.1f + slot * 0.37f, loops: true).Rotate(Clip.Self, (0, -0.8f), (1.6f, 0.8f), (3.1f + slot * 0.37f, -0.8f));

    /// <summary>
    /// Picture looks up "Daylight", "Hill" and "Sight" by name under the medallion.
    /// </summary>
    private Node Banner(int slot, Sprite cloth, Node mark) => Hung($"Banner{slot}", cloth, slot).Playing(Sway(slot))
        .Child(Ui.Icon("Medallion", Art.Basics.Disc, 120).Pinned(Anchor.Top, 0, MedallionY).As(out _medallions[slot])
            .Child(Ui.Image("Daylight", Art.Lands.Daylight))
            .Child(Ui.Image("Hill", Art.Lands.Hill))
            .Child(Ui.Image("Sight", Art.Lands.Meadow[0])))
        .Child(Ui.Icon("Boss", Art.Banners.Boss, 160).Pinned(Anchor.Top, 0, MedallionY + 4), out BossIcons[slot])
        .Child(Trimmings.Line("Number", "", TextStyles.Number with { Size = 64 }, 150).Pinned(Anchor.Top, 0, -248), out Numbers[slot])
        .Child(mark);
}
