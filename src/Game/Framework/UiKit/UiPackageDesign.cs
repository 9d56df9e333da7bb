namespace BrindleDash.Game.Framework;

/// <summary>What a designer puts into a package, by name: a <see cref="Template"/> for a component, a <see cref="Sprite"/> for a picture.</summary>
public sealed class UiPackageDesign : Dictionary<string, object>;
