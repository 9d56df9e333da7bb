/*
 * Builds the home page: the selected hero, a row of four stage banners, a board with the hero's
 * levels, and the buttons to play, change hero or upgrade. What depends on saved data is filled in
 * by Shown bindings and not at build time: the diamonds, the banners and the hero board each have
 * one. MainPanel receives the coin label, the red dot and two of the buttons, while Play and
 * Upgrades are also wired by hand once the tree exists.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.PageParts;

namespace BrindleDash.Content.StageMode;

/// <summary>The home screen, over the scrolling ground of the stage that comes next. Only its buttons stop a drag.</summary>
internal static class HomePage
{
    private const int BannerCount = 4;

    /// <summary>
    /// Indexed by a banner's place in its row, so it needs at least BannerCount entries.
    /// </summary>
    private static readonly Sprite[] Cloths = [Art.Banners.Green, Art.Banners.Blue, Art.Banners.Violet, Art.Banners.Red];

    private static GameDatas Datas => ApplicationManager.datas;

    public static Node Build(AUIManager manager, CurrentStageTable table)
    {
        // The showcase gets a function and not a number, so the selected hero can be read after
        // the page is built.
        var page = Ui.Group("Home").Inactive().Playing(PageClips.FadeIn)
            .Child(Backdrop())
            .Child(Rays(1300).At(0, 40))
            .Child(Showcase("Hero", zoom: 1.45f, () => Datas.selectedSkinId).At(0, -245))
            .Child(Banners(table).AlongTop(480, down: 150))
            .Child(Coins(out var coins))
            .Child(Diamonds(out var diamonds))
            .Child(Ui.Image("Bar", Art.Panels.BottomBar).AlongBottom(230))
            .Child(HeroBoard().At(0, -535))
            .Child(Buttons.Tile("Heroes", Art.Icons.Helmet, "HEROES", ButtonColor.Blue, button: Push(out var heroes)).Anchored(Anchor.BottomLeft, 34, 36)
                .Child(Panels.Badge("Dot").Playing(PageClips.Wiggle), out var dot))
            .Child(Buttons.Tile("Upgrades", Art.Icons.Upgrade, "UPGRADES", ButtonColor.Violet, button: Push(out var upgrades))
                .Anchored(Anchor.BottomRight, -34, 36))
            .Child(Buttons.Large("Play", "PLAY", ButtonColor.Green, 510, 230, Push(out var play)).Pinned(Anchor.Bottom, 0, 152))
            .Add(new Binding { Shown = () => diamonds.Text = ApplicationManager.FormatAmount(Datas.diamonds) })
            .Add(new MainPanel { m_coinsText = coins, m_shopRedDot = dot, m_characterButton = heroes, m_upgradesButton = upgrades }, out var panel);
        play.m_isBouncing = true;
        // Wired after the chain because the panel only exists once its last step has run.
        play.onClick += panel.OnPlayButtonPressed;
        upgrades.onClick += () => manager.OpenPanel<UpgradePanel>();
        return page;
    }

    /// <summary>The four stages around the present one, hanging from a beam.</summary>
    private static Node Banners(CurrentStageTable table)
    {
        // Kept in a variable so that the binding can empty and refill the row while the beam stays
        // in place.
        var row = Ui.Group("Row");
        return Ui.Group("Stages")
            .Child(row)
            .Child(Ui.Image("Beam", Art.Banners.Beam).Pinned(Anchor.Top, 0, -55))
            .Add(new Binding
            {
                Shown = () =>
                {
                    // The old banners go first, or the row would hold two sets. ToList takes a
                    // snapshot, so destroying nodes cannot disturb the walk.
                    row.Children.ToList().ForEach(old => old.DestroyNow());
                    // Whole-number division rounds down to the start of a set of four: at level 6
                    // it gives 4, so levels 4 to 7 hang there, numbered 5 to 8. The set changes
                    // only when the level reaches a multiple of four.
                    row.WithChildren(Enumerable.Range(Datas.level / BannerCount * BannerCount, BannerCount).Select(level => Banner(level, table)));
                },
            });
    }

    /// <summary>
    /// Levels count from 0 and are shown from 1. Stage names start over when the table runs out:
    /// with 10 stages, level 12 takes the name of entry 2. The table must hold at least one stage,
    /// since the remainder by zero throws.
    /// </summary>
    private static Node Banner(int level, CurrentStageTable table)
    {
        var place = level % BannerCount;
        var isAhead = level > Datas.level;
        // A lock marks stages ahead, swords the present one and a check those behind it.
        var mark = isAhead ? Art.Icons.Lock : level == Datas.level ? Art.Icons.Swords : Art.Icons.Check;
        var cloth = Ui.Image("Cloth", Cloths[place]).Colored(isAhead ? new Color(0.62f, 0.6f, 0.72f) : Color.White);
        // Subtracting 1.5 centres four places, which puts them at -360, -120, 120 and 360.
        return Ui.Group($"Stage{level + 1}").Sized(cloth.Area.Width, cloth.Area.Height).Anchored(Anchor.Top, (place - 1.5f) * 240, -60)
            .WithChildren(level == Datas.level ? [Ui.Image("Glow", Art.Banners.Current).Playing(PageClips.Pulse)] : [])
            .Child(cloth)
            .Child(Ui.Label("Number", $"{level + 1}", TextStyles.Title).Sized(120, 100).Pinned(Anchor.Top, 0, -132))
            .Child(Ui.Label("Name", table[level % table.stagesCount]!.biome.biomeName.ToUpperInvariant(), TextStyles.Small).Sized(186, 50)
                .Pinned(Anchor.Top, 0, -236))
            .Child(Ui.Icon("Mark", mark, 64).Pinned(Anchor.Top, 0, -300));
    }

    private static Node HeroBoard() => Ui.Image("Board", Art.Panels.Wood).Sized(980, 260)
        .Child(Panels.Ribbon("Name", "", 680).Pinned(Anchor.Top, 0, 6), out Label name)
        .Child(Stat("STAGE", out var stage).At(-290, -16))
        .Child(Stat("POWER", out var power).At(0, -16))
        .Child(Stat("LIFE", out var life).At(290, -16))
        .Add(new Binding
        {
            Shown = () =>
            {
                // Read when the board is shown, so a change of hero or level appears on the next
                // showing.
                var levels = Datas.GetSelectedCharacterDatas();
                name.Text = Character.All[Datas.selectedSkinId].Name.ToUpperInvariant();
                (stage.value, power.value, life.value) = ($"{Datas.level + 1}", $"{levels.powerLevel}", $"{levels.lifeLevel}");
            },
        });

    /// <summary>
    /// The caption is both the name of the well and its visible text. The two labels are then found
    /// inside it, one by the name Caption and the value by the default name.
    /// </summary>
    private static Node Stat(string caption, out UILabelledValue stat)
    {
        var well = Meters.Stat(caption, caption, "", width: 270);
        return well.Add(new UILabelledValue { m_label = well.Words("Caption"), m_value = well.Words() }, out stat);
    }
}
