namespace BrindleDash.Game.Framework;

/// <summary>A text whose sprite and colour tags are obeyed.</summary>
public class KitRichTextField : KitTextField;
