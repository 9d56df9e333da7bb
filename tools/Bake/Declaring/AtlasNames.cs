namespace BrindleDash.Bake.Declaring;

/// <summary>The atlases that several areas share. A biome or a boss names an atlas of its own.</summary>
internal static class AtlasNames
{
    /// <summary>Type, buttons, panels and icons: always loaded.</summary>
    public const string Interface = "Interface";

    /// <summary>The large pictures of the main menu and its shops.</summary>
    public const string Menus = "Menus";

    /// <summary>The heroes from behind, and the weather: all that the field needs under the main menu, besides its biome.</summary>
    public const string Heroes = "Heroes";

    /// <summary>Common enemies, shots, pickups and effects.</summary>
    public const string Cast = "Cast";

    /// <summary>The enemies, shots and pickups that only the stage mode has.</summary>
    public const string StageMode = "StageMode";
}
