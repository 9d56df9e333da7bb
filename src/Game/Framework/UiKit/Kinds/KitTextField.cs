using System.Text.RegularExpressions;

namespace BrindleDash.Game.Framework;

/// <summary>A text. Once it has variables, "{name}" and "{name=default}" in it stand for their values.</summary>
public partial class KitTextField : KitObject
{
    private readonly Dictionary<string, string> _variables = [];
    private string? _template;

    public virtual Label Label => Node.Get<Label>();

    public override string? text
    {
        get => _template ?? Label.Text;
        set
        {
            _template = _variables.Count > 0 ? value ?? "" : null;
            Label.Text = _template is null ? value ?? "" : Variable().Replace(_template, ValueOf);
        }
    }

    /// <summary>The name of a font; null follows <see cref="Kit.defaultFont"/>.</summary>
    public string? font
    {
        get;
        set
        {
            field = value;
            RefreshFont();
        }
    }

    /// <summary>Where the words lie, in fractions of the box.</summary>
    public Vector2 align { get => Upended(Label.Alignment); set => Label.Alignment = Upended(value); }

    /// <summary>Shows from the next <see cref="FlushVars"/> on.</summary>
    public KitTextField SetVar(string key, string value)
    {
        _variables[key] = value;
        return this;
    }

    public void FlushVars() => text = text;

    /// <summary>A font that the game does not ship leaves the text in the one it has.</summary>
    internal void RefreshFont()
    {
        if (Node is not null && LoadUtil.Load<Font>(Kit.FontFolder + (font ?? Kit.defaultFont)) is { } face)
        {
            (Label.Style, Label.Color) = (Label.Style with { Font = face }, Label.Color);
        }
    }

    [GeneratedRegex(@"\{(\w+)(?:=([^{}]*))?\}")]
    private static partial Regex Variable();

    private string ValueOf(Match variable) => _variables.GetValueOrDefault(variable.Groups[1].Value, variable.Groups[2].Value);
}
