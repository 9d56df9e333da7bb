namespace BrindleDash.Game.Framework;

/// <summary>Parts of a design that move, fade and hide as one. Unlike a component it offers no way to reach them.</summary>
public class KitGroup : KitObject;
