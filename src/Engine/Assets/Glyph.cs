namespace BrindleDash.Engine;

/// <summary>One character as two white sprites, pivoted on the pen's place on the baseline. A blank has neither.</summary>
/// <param name="Outline">The letter grown by its stroke, with the dropped copy. A text draws all its outlines before any face.</param>
public sealed record Glyph(char Character, float Advance, Sprite? Face, Sprite? Outline);
