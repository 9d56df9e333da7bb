using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;

namespace BrindleDash.Content.Framework;

/// <summary>What every dialog's page is made with, and how its dialog comes to find it.</summary>
public static class DialogPages
{
    /// <summary>Each page shades what lies under it, so that a dialog stands out from the one that it was opened over.</summary>
    private const float ShadeAlpha = 0.74f;

    /// <summary>The shade shrinks with its page, and still has to cover the screen.</summary>
    private const float ShadeOverhang = 600;

    private static readonly StateMachine PopsUp = new StateMachine(crossFade: 0)
        .State("PageOpen", PageClips.Open)
        .State(PageClips.Closing(SDialog.CloseClip).Call<AudioSource>(0, PlayClosingSound));

    /// <summary>A page that pops up and away with a sound, and holds the pointer off all else. The recipe fills its screen-sized top node.</summary>
    public static Template Popup(string name, Action<Node> furnish) => new(name, node => node
        .Add(new UiRect())
        .Child(Panels.Dimmer("Shade", ShadeAlpha).Stretched(-ShadeOverhang))
        .With(furnish)
        .Add(new AudioSource(Sounds.OpenPopup) { PlaysOnEnable = true, RingsOut = true })
        .Playing(PopsUp));

    /// <summary>Lets dialogs ask for pages by their templates' names.</summary>
    public static void RegisterPages(this World world, params IEnumerable<Template> pages)
    {
        foreach (var page in pages)
        {
            world.Resources.Register(UIManager.PageFolder + page.Name, () => page);
        }
    }

    private static void PlayClosingSound(AudioSource source)
    {
        source.Sound = Sounds.ClosePopup;
        source.Play();
    }
}
