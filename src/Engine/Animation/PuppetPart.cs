namespace BrindleDash.Engine;

/// <summary>A puppet's part that has more than one sprite.</summary>
public sealed class PuppetPart(RigPart part, SpriteRenderer renderer) : Component
{
    /// <summary>Null, or a variant that this figure lacks, shows the part's usual sprite.</summary>
    public void Show(string? variant) => renderer.Sprite = (variant is null ? null : part.Variants?.GetValueOrDefault(variant)) ?? part.Sprite;

    // What it shows is its renderer's, which rewinds itself.
    protected internal override bool Rewind(Component fresh) => true;
}
