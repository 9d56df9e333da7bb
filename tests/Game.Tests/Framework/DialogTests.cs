/*
 * Tests the dialog manager and the toasts of UIManager by what they leave on the screen: pages in
 * the dialog layer, the mask, and the toast layer. xUnit makes a new instance for each test case,
 * so each has its own game, which registers the CounterPage template and has run for one second.
 * CounterDialog is a small dialog over that page that counts its exits and clicks. Opening and
 * closing take time, so the tests let the game run between calls, or deliberately do not.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;
using BrindleDash.Playtest;

namespace BrindleDash.Game.Tests.Framework;

public sealed class DialogTests : IDisposable
{
    private static readonly Template Counter = DialogPages.Popup("CounterPage", page => page.Child(Buttons.Text("Count", "Count", ButtonColor.Green)));

    private readonly TestGame _game = ServicesAlone.Start(new GameSetup { Furnish = world => world.RegisterPages(Counter) }).Run(1);

    private static SDialogManager Dialogs => SDialogManager.instance;

    private static IEnumerable<string> Pages => UIManager.instance.DialogLayer.Children.Select(page => page.Name);

    private static bool IsMaskUp => UIManager.instance.MaskLayer.Children.Single().IsActive;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A scale of 0 stops scaled time, so that row proves that the animation and the close do not
    /// depend on it.
    /// </summary>
    [Theory]
    [InlineData("OK", 0f)]
    [InlineData("closeBtn", 1f)]
    public void A_dialog_opens_animates_and_closes_at_any_time_scale(string button, float timeScale)
    {
        _game.World.Time.Scale = timeScale;
        var dismissals = 0;
        var dialog = Dialogs.OpenDialog<NoNetWorkDialog>(() => { dismissals++; });
        Assert.Same(dialog, Dialogs.OpenDialog<NoNetWorkDialog>());
        _game.Step(3);
        Assert.InRange(dialog.panel!.LocalScale.X, 0.7f, 0.99f);

        _game.Run(0.5);
        Assert.Equal([NoNetWorkDialog.PageName], Pages);
        Assert.Equal((true, Vector2.One), (IsMaskUp, dialog.panel.LocalScale));

        _game.Tap(button);
        // The callback given to the first opening runs at the tap, while the page is still there
        // for its closing animation.
        Assert.Equal((1, true), (dismissals, dialog.panel.IsAlive));
        _game.Run(0.3);
        Assert.Equal((false, false, false), (IsMaskUp, Dialogs.hasAnyDialog, dialog.panel.IsAlive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_that_is_reopened_while_it_closes_keeps_its_new_page(bool throughManager)
    {
        var first = OpenCounter();
        _game.Run(0.5);
        first.Close();
        // Either way the reopening follows Close without a frame between them, so the end of the
        // old close must not take the new page away.
        if (throughManager)
        {
            OpenCounter();
        }
        else
        {
            first.Open();
        }

        _game.Run(1);
        Assert.Equal([Counter.Name], Pages);
        Assert.Equal((1, true, true), (first.Exits, IsMaskUp, Dialogs.GetDialog<CounterDialog>()!.isOpen));
    }

    [Fact]
    public void A_dialog_that_never_gets_its_page_leaves_nothing_behind()
    {
        _game.World.Enter();
        // The missing page is logged as a failure, which must not end the test by itself.
        _game.Log.FailsAt = LogLevel.Exception;
        // Three openings go wrong in turn: a callback argument of the wrong type, a close before
        // the page has arrived, and a page that does not exist.
        Assert.Throws<InvalidCastException>(() => Dialogs.OpenDialog<NoNetWorkDialog>("no callback"));
        Dialogs.OpenDialog<NoNetWorkDialog>().Close();
        Dialogs.OpenDialog<CounterDialog>("Missing");
        _game.Run(0.5);

        Assert.Empty(Pages);
        Assert.Equal((false, false), (IsMaskUp, Dialogs.hasAnyDialog));
        Assert.Contains(_game.Log.Entries, entry => entry.Message == "Failed to load prefab from Resources: Prefab/Missing");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_load_leaves_the_indicator_of_a_request_alone(bool requestComesFirst)
    {
        _game.World.Enter();
        // With false the page is already loading when the request's indicator opens, and the
        // second OpenCounter must not add another page.
        if (!requestComesFirst)
        {
            OpenCounter();
        }

        Dialogs.OpenDialog<NetLoadingDialog>();
        OpenCounter();
        _game.Run(1);
        Assert.Equal([NetLoadingDialog.PageName, Counter.Name], Pages);
    }

    [Fact]
    public void A_known_page_opens_at_once_and_without_the_indicator()
    {
        OpenCounter();
        _game.Run(0.5);
        Dialogs.CloseAllDialog();
        _game.Run(0.5);

        var opened = new List<Type>();
        SDialogManager.listener.OnDialogOpen(this, opened.Add);
        OpenCounter();
        // No frame passes after the opening, so the event must come within the call, and the list
        // shows that NetLoadingDialog was not opened.
        Assert.Equal([typeof(CounterDialog)], opened);
    }

    [Fact]
    public void A_button_takes_its_first_click_then_waits_out_its_interval_and_is_dead_during_the_close()
    {
        var dialog = OpenCounter();
        // The click 2 seconds after the first is ignored and the one at 3 counts. Running 4 more
        // puts the interval behind, so only the close can stop the last click.
        _game.Run(0.5).Tap("Count").Run(2).Tap("Count");
        Assert.Equal(1, dialog.Clicks);
        _game.Run(1).Tap("Count").Run(4);
        dialog.Close();
        dialog.panel!.FindCom<Button>("Count")!.Click();
        Assert.Equal(2, dialog.Clicks);
    }

    [Fact]
    public void Each_toast_goes_by_its_own_clock_while_the_game_stands_still()
    {
        _game.World.Time.Scale = 0;
        UIManager.instance.ShowTips("First");
        _game.Run(1);
        UIManager.instance.ShowTips("Second");
        _game.Run(1.25);
        // First is now 2.25 seconds old and Second 1.25. After 0.4 more First is gone at 2.65, and
        // Second is gone when it reaches that age.
        Assert.Equal([1f, 1f], UIManager.instance.TipsLayer.Children.Select(toast => toast.GetChild("bg").Opacity));

        _game.Run(0.4);
        Assert.Equal("Second", UIManager.instance.TipsLayer.Children.Single().FindCom<Label>("bg/title")!.Text);
        _game.Run(1);
        Assert.Empty(UIManager.instance.TipsLayer.Children);
    }

    private CounterDialog OpenCounter() => _game.World.State<SDialogManager>().OpenDialog<CounterDialog>();

    private sealed class CounterDialog : SDialog
    {
        private string _page = Counter.Name;

        public int Clicks { get; private set; }
        public int Exits { get; private set; }

        /// <summary>
        /// OpenCounter passes no arguments and so keeps Counter's page; a test can name another
        /// page as the first argument.
        /// </summary>
        protected override void InitData(object?[] args) => _page = (string)args[0]!;

        protected override void OnInit() => SetContentWith(_page);

        protected override void OnEnter() { }

        // Longer than the game has run at the first click.
        protected override void InitTouchListener() => AddButtonClick("Count", () => Clicks++, clickInterval: 3);

        protected override void OnExit() => Exits++;
    }
}
