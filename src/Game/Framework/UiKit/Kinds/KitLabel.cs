namespace BrindleDash.Game.Framework;

/// <summary>A component with a title and perhaps an icon, which lie at any depth in it.</summary>
public class KitLabel : KitComponent
{
    public string? title { get => TitleField?.text; set => TitleField?.text = value; }

    public override string? text { get => title; set => title = value; }

    public override string? icon { get => IconLoader?.url; set => IconLoader?.url = value; }

    // The game's widgets call their words "Text".
    private KitObject? TitleField => (Node.FindDescendant("title") ?? Node.FindDescendant("Text")) is { } found && found != Node ? Kit.Of(found) : null;

    private KitLoader? IconLoader => Node.FindDescendant("icon")?.Find<KitLoader>();
}
