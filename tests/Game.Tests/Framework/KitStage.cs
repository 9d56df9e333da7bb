/*
 * Starts a game for the framework tests and puts simple boxes and text fields on its UI. Start has
 * to come first, since the helpers attach to the current KitRoot when no parent is given.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Server;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

/// <summary>A bare world with the shipped UI packages.</summary>
internal static class KitStage
{
    /// <summary>
    /// Furnish is replaced in the given setup, not chained, so extra furnishing goes in through the
    /// argument. It runs after the shipped settings and resources are in place.
    /// </summary>
    public static TestGame Start(Action<World>? furnish = null, GameSetup? setup = null) => TestGame.Start((setup ?? new GameSetup()) with
    {
        Furnish = world =>
        {
            world.Provide(ShippedSettings.Create());
            ToolboxResources.Register(world.Resources);
            furnish?.Invoke(world);
        },
    });

    public static KitComponent Box(float x, float y, float width = 100, float height = 40, KitComponent? parent = null)
    {
        var box = (parent ?? KitRoot.instance).AddChild(Kit.Create<KitComponent>("Box"));
        (box.position, box.size) = (new Vector2(x, y), new Vector2(width, height));
        return box;
    }

    public static KitTextField Text(string text, string name = "Text", KitComponent? parent = null)
    {
        var field = (parent ?? KitRoot.instance).AddChild(Kit.CreateText(name, 30));
        field.text = text;
        return field;
    }

    /// <summary>
    /// Measures the straight distance, so both coordinates share the one tolerance.
    /// </summary>
    public static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.01f, $"Expected <{x}, {y}> but found {actual}.");
}
