using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Content.Framework;

/// <summary>What the framework's UI kit, language service and bundle names load by path. Each is made only when it is asked for.</summary>
public static class ToolboxResources
{
    /// <summary>The key of the bundles' names, wrapped with the shipped settings' key; see <see cref="AbNameConfig"/>.</summary>
    private const string BundleNameKey = "69eee329c310297ce37078ad8a7fq0bx8b47865999";

    private const string LanguageTable = "language_config";

    public static void Register(Resources resources)
    {
        resources.Register($"{LoadManager.UiPackageFolder}/{TipsConst.UiPkg}",
            () => new UiPackageDesign { [TipsConst.UiName] = BigToast(), ["Coin"] = Art.Icons.Coin });
        resources.Register($"{LoadManager.UiPackageFolder}/{LoginBigTips.UiPkg}", () => new UiPackageDesign { [TipsConst.UiName] = BigToast() });
        resources.Register(Kit.FontFolder + Kit.StandardFont, () => Fonts.Heavy);
        resources.Register(Kit.SquarePath, () => Art.Basics.Square);
        resources.Register(LanguageTable, ReadLanguageTable);
        resources.Register(BundleNameKey, () => "");
    }

    private static Template BigToast() => new(TipsConst.UiName, node => node
        .Sized(Screen.Width, 132)
        .Child(Ui.Image("bg", Art.Panels.Toast).Stretched(70, 0, 70, 0))
        .Child(Ui.Paragraph("title", "", TextStyles.Heading).Verbatim().Stretched(118, 18, 118, 18))
        .Add(new KitLabel()));

    private static string ReadLanguageTable()
    {
        using var reader = new StreamReader(typeof(ToolboxResources).Assembly.GetManifestResourceStream($"{LanguageTable}.json")!);
        return reader.ReadToEnd();
    }
}
