/*
 * Builds a button over the other layers that shows the current language and moves to the next one
 * when a touch ends. The touch sets curLanguageKey, whose change comes back through the listener
 * and rewrites the label.
 */
namespace BrindleDash.Game.Framework;

// A tester's button that goes through the languages.
public sealed partial class LanguageMgr
{
    private const int TestButtonOrder = 10_000;
    private const float TestButtonMargin = 2;

    private static readonly Vector2 TestButtonSize = new(150, 50);
    private static readonly Color Magenta = new(1, 0, 1);

    private KitComponent? _languageTestBtn;

    public void SwitchLanguage_Test()
    {
        var languages = Table.Languages;
        if (languages.IndexOf(curLanguageKey) is >= 0 and var index)
        {
            // Wraps round at the end: with three languages, index 2 leads to 3 % 3 = 0.
            curLanguageKey = languages.GetAt((index + 1) % languages.Count).Key;
        }
    }

    public void InitTestModeBtn()
    {
        // Outside test mode, or when the button exists already, this only logs which of the two it
        // was.
        if (!Util.IsTestMode || _languageTestBtn is not null)
        {
            Util.LogDebug(nameof(InitTestModeBtn), Util.IsTestMode ? "有按钮存在-不再创建" : "测试模式没开-不创建按钮");
            return;
        }

        var button = _languageTestBtn = STopUILayer.instance.AddChild(Kit.Create<KitComponent>("LanguageTestButton"));
        (button.size, button.sortingOrder) = (TestButtonSize, TestButtonOrder);
        // The bottom right corner less the margin: a root of 1000 by 600 gives (848, 548).
        button.position = KitRoot.instance.size - TestButtonSize - new Vector2(TestButtonMargin);
        button.SetRelation(KitRelation.BottomRight);
        button.touches.Ended += _ => SwitchLanguage_Test();

        var background = button.AddChild(Kit.Create<KitGraph>("background"));
        background.DrawRect(TestButtonSize, lineWidth: 2, Color.Clear, Color.Black);
        background.alpha = 0.3f;

        var label = button.AddChild(Kit.CreateText("title", fontSize: 30));
        // With the pivot as anchor, position means the label's centre, hence half the button's
        // size below.
        label.SetPivot(new Vector2(0.5f), asAnchor: true);
        (label.size, label.position, label.align, label.Label.Color) = (TestButtonSize, TestButtonSize / 2, new Vector2(1, 0.5f), Magenta);
        // The event comes only with a change, so the first text is written by hand.
        ShowLanguage();
        listener.OnLanguageChange(button, ShowLanguage);

        void ShowLanguage() => label.text = $"语言={curLanguageKey}";
    }
}
