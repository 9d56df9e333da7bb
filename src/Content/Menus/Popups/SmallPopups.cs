/*
 * Builds the popups that are too small for a page of their own, along with the exit box and the
 * tips. Most follow one pattern: Popups.Sheet gives a hidden screen, a board or backdrop fills it,
 * and a script is added that holds the widgets it must change. Handlers that call the script are
 * attached once it exists, which is why they come late in each chain. The exit box has no script
 * and raises game events directly, and a tip runs on its clip alone.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

internal static class SmallPopups
{
    /// <summary>
    /// Star centres its row on index 2, the middle of five, so a change here needs a change there
    /// too.
    /// </summary>
    private const int StarCount = 5;

    /// <summary>
    /// Opens at a fifth of full opacity, is solid after 0.12 seconds, holds until 2.8 and is gone
    /// at 3.2. Both tips share this clip, but only the energy tip carries Tip_noEnergy, hence the
    /// null check on the bounce.
    /// </summary>
    private static readonly Clip TipLife = new Clip("TipLife", 3.2f)
        .Fade(Clip.Self, (0, 0.2f), (0.12f, 1), (2.8f, 1), (3.2f, 0))
        .Call(0, tip => tip.Find<Tip_noEnergy>()?.Bounce());

    /// <summary>
    /// Each switch shows the present state, so pressing it asks for the opposite: SoundOn calls
    /// SetSfx(false) and SoundOff calls SetSfx(true). The two lie on the same spot, and
    /// popup_options receives both. The clicks are attached at the end because options is only
    /// assigned by Add, after the rows are built.
    /// </summary>
    public static Node Options(Image dimmer) => Popups.Sheet("OptionsPopup")
        .Child(Popups.Board("OPTIONS", 820, 554)
            .Child(Ui.Column("Rows", spacing: 24).Stretched(Panels.DialogMargin, Panels.DialogHeadroom, Panels.DialogMargin, Panels.DialogMargin)
                .Child(Panels.Inset("Sound", 680, 150)
                    .Child(Trimmings.Line("Title", "SOUND", TextStyles.Heading, 300).Aligned(Anchor.Left).At(-30, 0))
                    .Child(SoundSwitch("SoundOn", Art.Icons.SoundOn, Art.Controls.SwitchOn), out var on)
                    .Child(SoundSwitch("SoundOff", Art.Icons.SoundOff, Art.Controls.SwitchOff), out var off))
                .Child(Buttons.Text("Account", "ACCOUNT", ButtonColor.Blue, 680, 150)
                    .Child(Ui.Icon("Icon", Art.Icons.Account, 92).Pinned(Anchor.Left, 96, 8)), out var account)))
        .Add(new popup_options { bgWhitePopups = dimmer, btn_sfx_on = on, btn_sfx_off = off }, out var options)
        .With(_ => account.OnClick(options.OpenAccount))
        .With(_ => on.OnClick(() => options.SetSfx(false)))
        .With(_ => off.OnClick(() => options.SetSfx(true)));

    public static Node Rating(Image dimmer, BoolVariable hasRated)
    {
        // Kept as an array because the stars are used three times: as children, as images for the
        // script and for the click handlers. A lazy query would make new stars each time, and the
        // handlers would sit on ones that are not shown.
        var stars = Enumerable.Range(0, StarCount).Select(Star).ToArray();
        var sheet = Popups.Sheet("RatingPopup")
            .Child(Popups.Board("RATE US", 900, 800, Art.Panels.RibbonViolet)
                .Child(Ui.Paragraph("Question", "How do you like your voyage so far?", TextStyles.Heading).Sized(640, 150).At(0, 190))
                .Child(Panels.Inset("Stars", 770, 190).At(0, -10).WithChildren(stars))
                .Child(Trimmings.Cued("SubmitSlot", Cue.Go, Buttons.Text("Submit", "SUBMIT", ButtonColor.Green).OnClick(Submit))
                    .At(0, -240), out Animator button))
            .Add(new popup_rateUs
            {
                bgWhitePopups = dimmer,
                stars = [.. stars.Select(star => star.Get<Image>())],
                btn_submit_animator = button,
            }, out var rating);
        foreach (var (index, star) in stars.Index())
        {
            // The index counts from zero, so the first star sends 0 and the fifth sends 4. Each
            // turn of the loop has its own index, which the handler keeps.
            star.OnClick(() => rating.SetStars(index));
        }

        return sheet;

        void Submit()
        {
            // Set before closing, so that whatever reacts to the popup going away already finds
            // the rating marked as done.
            hasRated.SetValue(true);
            Popups.Close();
        }
    }

    /// <summary>A popup that hands over whatever a variable holds.</summary>
    public static Node Gift(string name, string title, string story, Sprite picture, PopupScript gift) => Popups.Sheet(name)
        .Child(Popups.Board(title, 860, 1000, Art.Panels.RibbonGreen)
            .Child(Ui.Paragraph("Story", story, TextStyles.Body with { Color = Palette.Cream }).Sized(680, 110).At(0, 320))
            .Child(Trimmings.Rays(560).At(0, 70))
            .Child(Ui.Icon("Picture", picture, 390).At(0, 80).Playing(PageClips.Bob))
            .Child(Panels.Inset("Total", 480, 116).At(0, -140).Child(Trimmings.Amount("Gift", Trimmings.IconOf(gift.giftType), 72, out gift.giftText)))
            .Child(Trimmings.SecondCollectButton(out gift.text_collectAD), out gift.btn_collectAD)
            .Child(Popups.CollectButton(() => gift.CollectFromUI_coingGatherOffer(doubleGift: false), out gift.text_collect)
                .At(0, -330), out gift.btn_collect))
        .Add(gift);

    /// <summary>
    /// The accept button is added after the script because its handler is bound to that very popup
    /// object. Name and Power start empty, and their labels go to the script along with the stand
    /// for the hero. The backdrop comes first, so everything else is drawn in front of it.
    /// </summary>
    public static Node NewHero(Image dimmer) => Popups.Sheet("NewHeroPopup")
        .Child(Popups.Backdrop())
        .Child(Trimmings.Confetti().At(0, 300))
        .Child(Panels.Ribbon("Title", "NEW HERO!", 600, Art.Panels.RibbonGold).Scaled(1.5f).At(0, 660))
        .Child(Ui.Image("Stone", Art.Pedestals.Lit).OnItsPivot().Scaled(1.2f).At(0, -200))
        .Child(Ui.Stage("Stand", zoom: 1.35f).At(0, -200), out var stand)
        .Child(Trimmings.Sparkles(800, 700).At(0, 150))
        .Child(Panels.Ribbon("Name", "", 760).At(0, -400), out Label name)
        .Child(Ui.Paragraph("Power", "", TextStyles.Body with { Size = 44, Color = Palette.Cream }).Sized(860, 110).At(0, -530), out Label power)
        .Add(new NewHeroPopup { bgWhitePopups = dimmer, vikingSlot = stand, nameText = name, powerText = power }, out var popup)
        .Child(Buttons.Large("Accept", "ACCEPT", ButtonColor.Green, 560, 190).At(0, -730).Playing(PageClips.Pulse).OnClick(popup.AcceptHero));

    /// <summary>Everything in it runs on unscaled time: during a run the game stands still behind it.</summary>
    public static Node ExitBox(Events events) => Ui.Group("ExitBox").Inactive()
        .Child(Panels.Dimmer().Playing(PageClips.FadeIn))
        .Child(Panels.Dialog("Board", "EXIT", 860, 560).Playing(PageClips.Open)
            .Child(Ui.Paragraph("Question", "Do you want to leave the game?", TextStyles.Heading).Sized(480, 160).At(0, 60))
            .Child(Buttons.Text("Exit", "EXIT", ButtonColor.Red, 330).At(-182, -130).OnClick(events.exitPopupChoiceExit.Raise))
            .Child(Buttons.Text("Stay", "STAY", ButtonColor.Green, 330).At(182, -130).OnClick(events.exitPopupChoiceStay.Raise)));

    /// <summary>It fades by itself.</summary>
    public static Node Tip(string name) => Panels.Toast(name, "", 900, 190).Playing(TipLife).Inactive().As(out Label text)
        .With(_ => text.FontSize = 52)
        .Add(new TipPopup { tipText = text });

    /// <summary>
    /// Names count from one and places from the middle: indexes 0 to 4 become Star1 to Star5 at
    /// -288, -144, 0, 144 and 288.
    /// </summary>
    private static Node Star(int index) =>
        Ui.Icon($"Star{index + 1}", Art.Icons.Star, 220).Scaled(popup_rateUs.StarScale).At((index - 2) * 144, 0).Add(new Button()).WithPressSound();

    /// <summary>
    /// The whole group takes the press, not just the lever, so the icon on the left works as well.
    /// </summary>
    private static Node SoundSwitch(string name, Sprite icon, Sprite lever) => Ui.Group(name).Clickable()
        .Child(Ui.Icon("Icon", icon, 96).Pinned(Anchor.Left, 84))
        .Child(Ui.Image("Lever", lever).Pinned(Anchor.Right, -120));
}
