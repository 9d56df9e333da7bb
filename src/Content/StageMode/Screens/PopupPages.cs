/*
 * Builds the pause, hero and waiting popups. Each builder lays out a board, catches the widgets it
 * needs through out variables and hands them to a popup component, and Popup then wraps both in
 * one hidden group. C# evaluates the board argument before the component argument, so the
 * variables are set by the time the initializer reads them.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.PageParts;

namespace BrindleDash.Content.StageMode;

internal static class PopupPages
{
    public static Node Pause()
    {
        var board = Panels.Dialog("Board", "PAUSED", 820, 860)
            .Child(Panels.Inset("Sensitivity", 680, 220).At(0, 170)
                .Child(Ui.Label("Caption", "SENSITIVITY", TextStyles.Caption with { Size = 38 }).AlongTop(60, down: 24))
                .Child(Fields.Slider("Slider", 600).At(0, -36), out Slider slider))
            .Child(Buttons.Large("Resume", "RESUME", ButtonColor.Green, 560, 190, Push(out var resume)).At(0, -75))
            .Child(Buttons.Text("Quit", "END RUN", ButtonColor.Red, 420, 130, Push(out var quit)).At(0, -270))
            .Child(Buttons.Close(button: Push(out var close)));
        (slider.Max, slider.Min) = (PlayerPrefDatas.MaxSensitivity, PlayerPrefDatas.MinSensitivity);
        // Confirming means ending the run here and declining means resuming it, so swapping these
        // two fields would turn the answers round.
        var popup = new PausePopup { m_sensitivitySlider = slider, confirmButton = quit, declineButton = resume, closeButton = close };

        // Bound to the plain click, which is heard after the popup's own handlers have given their answer.
        quit.Clicked += popup.Close;
        resume.Clicked += popup.Close;
        return Popup("PausePopup", board, popup);
    }

    /// <summary>
    /// The hero's id is passed as a lambda, so Showcase reads the selected skin whenever the popup
    /// is shown, not once when it is built.
    /// </summary>
    public static Node Skin() => Popup(
        "SkinPopup",
        Panels.Dialog("Board", "YOUR HERO", 820, 960)
            .Child(Rays(700).At(0, 20))
            .Child(Showcase("Hero", zoom: 1.3f, () => ApplicationManager.datas.selectedSkinId).At(0, -270))
            .Child(Buttons.Close(button: Push(out var close))),
        new SkinPopup { closeButton = close });

    public static Node Processing() => Popup(
        "ProcessingPopup",
        Panels.Board("Board", Art.Panels.Dialog, 640, 460)
            .Child(Ui.Icon("Spinner", Art.Controls.Spinner, 170).At(0, 50), out var spinner)
            .Child(Ui.Label("Message", "Please wait", TextStyles.Heading).AlongBottom(70, up: 76, sides: 60), out Label message),
        new ProcessingPopup { m_message = message, m_processIndicator = spinner });

    /// <summary>
    /// The component sits on the outer group, which also holds the dimmer, so switching that group
    /// on or off takes the dimmer and the board with it.
    /// </summary>
    private static Node Popup(string name, Node board, AUIPopup popup) =>
        Ui.Group(name).Inactive().Child(Panels.Dimmer()).Child(board.Playing(PageClips.Open)).Sounding(Sounds.OpenPopup).Add(popup);
}
