using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;

namespace BrindleDash.Content.Framework;

/// <summary>What the player is told of their progress where it cannot be saved or read, in both modes and over all else.</summary>
public static class SavingNoticePages
{
    /// <summary>A cause of fewer letters fits on a line with "because", and a longer one runs on from the line before.</summary>
    private const int ShortCause = 30;

    /// <summary>
    /// Where the notice had best sit, from the top: below the bar of coins and gems, which the player keeps an eye on, or a little lower, below a
    /// power-up offered in a fight, and so away from the hero; at the foot of the screen, below a dialog; above the hero on the menu; and low on
    /// the field. The notice takes the first of them that covers no control and no title.
    /// </summary>
    private static readonly float[] PlacesFromTop = [440, 640, 1820, 800, 1450, 200];

    /// <summary>
    /// Over a menu the foot of the screen comes second: a popup of the menu leaves it free below, where a place lower down would cover what
    /// the popup shows, such as the prizes of the wheel.
    /// </summary>
    private static readonly float[] PlacesOverMenus = [440, 1820, 640, 800, 1450, 200];

    public static readonly Template Canvas = new("SavingNotices", node => node
        .Add(new Canvas { Order = DrawOrder.SavingNotices })
        .Child(Panels.Toast("NotSaved", "", width: 960, height: 180).Pinned(Anchor.Top, 0, -PlacesFromTop[0]).With(board => board.GetChild("Text").Verbatim()),
            out var notSaved)
        .Child(KeptAside, out var keptAside)
        .Add(new SavingNotices
        {
            notSaved = notSaved,
            notSavedText = notSaved.GetChild("Text").Get<Label>(),
            whyNotSaved = WhyNotSaved,
            keptAside = keptAside,
            keptAsideText = keptAside.GetChild("bg/Well/Text").Get<Label>(),
            keptAsideOk = keptAside.GetChild("bg/OK").Get<Button>(),
            whatWasKeptAside = WhatWasKeptAside,
            menuScenes = [LoadingScript.MainScene, nameof(Game.StageMode.ASceneManager.Scene.MainScene)],
            placesFromTop = PlacesFromTop,
            placesOverMenus = PlacesOverMenus,
            titles = [Art.Panels.RibbonRed, Art.Panels.RibbonBlue, Art.Panels.RibbonGreen, Art.Panels.RibbonViolet, Art.Panels.RibbonGold],
        }));

    private static Node KeptAside => DialogPages.Popup("KeptAside", page => page
        .Child(Panels.Dialog("bg", "A FRESH START", 900, 900)
            .Child(Panels.Inset("Well", 760, 510).Anchored(Anchor.Top, 0, -Panels.DialogHeadroom)
                .Child(Ui.Paragraph("Text", "", TextStyles.Small).Stretched(34).Verbatim()))
            .Child(Buttons.Text("OK", "OK", ButtonColor.Green).Pinned(Anchor.Bottom, 0, 150)))).Build();

    private static string WhyNotSaved(StorageFault fault)
    {
        // A cause as short as a full disk's would leave its last word alone below the rest of the sentence, so it takes a line of its own.
        var cause = fault.Cause("its folder");
        return $"Your progress cannot be saved,{(cause.Length < ShortCause ? "\n" : " ")}because {cause}.\n"
            + (fault.Remedy() is { } remedy ? $"{remedy}, and it is saved at once." : "The game keeps trying.");
    }

    // A path has no spaces to break at, so the file and its folder have lines of their own, and neither is cut in two nor left
    // with a word hanging before it.
    private static string WhatWasKeptAside(IReadOnlyList<KeptAside> kept) => string.Join("\n\n", kept.Select(aside =>
        $"{aside.What} could not be read.\nIt is kept as {Path.GetFileName(aside.Path)}\nin the folder\n{Path.GetDirectoryName(aside.Path)}"))
        + "\n\nThe game starts afresh.";
}
