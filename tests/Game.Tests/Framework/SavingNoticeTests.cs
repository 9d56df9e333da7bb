/*
 * Follows the notice about unsaved progress and the dialog about a damaged save from their cause
 * to their end. Two small stores at the bottom wrap working ones and fail on demand. The tests
 * pass them in as ports, switch the fault on or off while the game runs, and read what the screen
 * shows. AssertClear checks on one page after another that the notice overlaps nothing the player
 * needs.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Game.Tests.Framework;

/// <summary>What the player is told, in either mode, of progress that cannot be saved or was found damaged.</summary>
public sealed class SavingNoticeTests
{
    private const string Notice = "NotSaved/Text";

    [Fact]
    public void The_notice_says_why_while_the_progress_cannot_be_saved_and_goes_once_it_is()
    {
        var disk = new FillingDisk();
        using var game = TestGame.AtMenu(setup: new GameSetup { Ports = platform => platform with { Preferences = disk } });
        // A failed save logs an error, which is expected here, so only an entry at the Exception
        // level may fail the test.
        game.Log.FailsAt = LogLevel.Exception;

        disk.Fault = StorageFault.DiskFull;
        game.World.Preferences.SetInt("gold", 108);
        game.World.Preferences.Flush();
        game.Run(5);
        Assert.Contains("the disk is full", game.Get(Notice).Get<Label>().Text);
        // Five seconds pass with the disk still full, yet the failure is logged once and not over
        // and over.
        Assert.Single(game.Log.Entries, entry => entry.Level == LogLevel.Error);

        disk.Fault = null;
        // Nothing here asks for another save. The game has to write the value by itself, and the
        // store is read below to show that it did.
        game.Run(2.5);
        Assert.False(game.Shows(Notice));
        Assert.Equal(108, disk.Values["gold"]);
    }

    /// <summary>The stage mode saves only when something changes, so a failed save is tried again by itself.</summary>
    [Fact]
    public void The_stage_mode_tries_a_failed_save_again_until_the_notice_can_go()
    {
        var disk = new MemoryFileStore();
        var failing = new RefusingFolder(disk);
        using var game = StageGame.AtHome(setup: new GameSetup { Ports = platform => platform with { Files = failing } });
        game.Log.FailsAt = LogLevel.Exception;

        // Refused only now, so that the game reaches its home screen with a working folder.
        failing.Refuses = true;
        ApplicationManager.AddCoins(108);
        ApplicationManager.SaveGameDatas();
        game.Run(2);
        Assert.Contains("you are not allowed to write to its folder", game.Get(Notice).Get<Label>().Text);

        failing.Refuses = false;
        game.Run(2.5);
        Assert.False(game.Shows(Notice));
        // Reading the file back proves that the coins were written, not merely that the notice
        // went away.
        Assert.Equal(108, SavedDatas.LoadDatas().coins);
    }

    /// <summary>The pages and dialogs over which the notice once covered a control or a title.</summary>
    [Fact]
    public void The_notice_covers_no_control_and_no_title()
    {
        var disk = new FillingDisk();
        using var game = TestGame.AtMenu(setup: new GameSetup { HasServer = true, Ports = platform => platform with { Preferences = disk } });
        game.Log.FailsAt = LogLevel.Exception;
        disk.Fault = StorageFault.NotAllowed;
        game.World.Preferences.SetInt("gold", 108);
        game.World.Preferences.Flush();
        // The fault stays on for the whole test, so the notice is up on each page that follows.
        AssertClear(game.Run(1), "the menu");

        SDialogManager.instance.OpenDialog<NoBrowserDialog>("http://127.0.0.1:41987/checkout/5f0c2a9e8d7b4c31a6e2f9d04b8c7a15");
        AssertClear(game.Run(1), "NO BROWSER");
        SDialogManager.instance.CloseDialog<NoBrowserDialog>();

        AssertClear(game.Choose("Options").Choose("OptionsPopup/Account").Choose("signUp"), "the sign-up form");
        AssertClear(game.Tap("PhoneBtn").Run(1), "the sign-up form by phone");
    }

    /// <summary>A game that ends while the dialog is up, or before it came, tells it again at its next start.</summary>
    [Fact]
    public void Progress_kept_aside_is_told_at_the_first_menu_until_OK_is_pressed()
    {
        using var game = TestGame.Start();
        game.World.Saving.Report(new KeptAside("The saved progress", "/home/eirik/BrindleDash/preferences.damaged-1.db"));
        // The game ends before OK is pressed, so the dialog must come back at the next start.
        game.WaitFor("KeptAside/OK").Crash();

        var told = game.WaitFor("KeptAside/OK").Get("KeptAside/Well/Text").Get<Label>().Text;
        Assert.Equal("The saved progress could not be read.\nIt is kept as preferences.damaged-1.db\nin the folder\n/home/eirik/BrindleDash\n\nThe game starts afresh.", told);

        game.Tap("KeptAside/OK").WaitForMenu().Run(2);
        Assert.False(game.Shows("KeptAside"));
        // After OK a further start must stay silent.
        game.Crash().WaitForMenu().Run(2);
        Assert.False(game.Shows("KeptAside"));
    }

    [Fact]
    public void A_damaged_stage_save_is_told_at_the_home_screen()
    {
        // The bad file is written while the ports are set up, so it is there before the game first
        // loads its progress.
        using var game = StageGame.AtHome(setup: new GameSetup { Ports = platform => Damaged(platform) });

        var told = game.WaitFor("KeptAside/OK").Get("KeptAside/Well/Text").Get<Label>().Text;
        Assert.StartsWith($"The stage mode's progress could not be read.\nIt is kept as {SavedDatas.path}.unreadable1\nin the folder", told);
        game.Tap("KeptAside/OK").Run(1);
        Assert.False(game.Shows("KeptAside"));
    }

    /// <summary>
    /// Compares the notice's area with that of each node a click can reach and of each running
    /// image whose sprite is listed as a title. The notice must itself be active, since a hidden
    /// one would make the check worthless.
    /// </summary>
    private static void AssertClear(TestGame game, string page)
    {
        var notice = game.Get("NotSaved");
        var titles = game.Get("SavingNotices").Get<SavingNotices>().titles;
        var area = AreaOf(notice);
        var controls = game.World.Ui.Reachable<IClickListener>().Select(found => ((Component)found.Target).Node);
        var headings = game.World.FindAll<Image>().Where(image => image is { IsRunning: true, Sprite: { } sprite } && titles.Contains(sprite)).Select(image => image.Node);
        Assert.True(notice.IsActiveInTree, page);
        Assert.All(controls.Concat(headings), covered => Assert.False(AreaOf(covered).Overlaps(area), $"Over {page}, the notice covers {covered.Path}."));

        // Areas are local to their nodes, so they are brought into world space before being
        // compared.
        static Rect AreaOf(Node node) => node.Area.Transformed(node.WorldMatrix);
    }

    private static Platform Damaged(Platform platform)
    {
        // These bytes are not a readable save, which makes the game set the file aside under a new
        // name.
        platform.Files.Write(SavedDatas.path, [0xff, 0x00, 0x5a]);
        return platform;
    }

    /// <summary>A store on a disk that can fill up, and be freed.</summary>
    private sealed class FillingDisk : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _kept = new();

        /// <summary>
        /// Null means that commits go through.
        /// </summary>
        public StorageFault? Fault { get; set; }

        public IReadOnlyDictionary<string, object> Load() => _kept.Load();

        public IReadOnlyDictionary<string, object> Values => _kept.Values;

        /// <summary>
        /// Throws before anything reaches the inner store, so a failed commit changes no value and
        /// loading still gives the old ones.
        /// </summary>
        public void Commit(Dictionary<string, object?> changes)
        {
            if (Fault is { } fault)
            {
                throw new StorageException(fault, "No room is left.");
            }

            _kept.Commit(changes);
        }
    }

    /// <summary>A folder whose writing can be taken away.</summary>
    private sealed class RefusingFolder(IFileStore files) : IFileStore
    {
        /// <summary>
        /// Affects Write alone; reading, moving and deleting still reach the inner store.
        /// </summary>
        public bool Refuses { get; set; }

        public bool Exists(string name) => files.Exists(name);

        public byte[]? Read(string name) => files.Read(name);

        public void Write(string name, byte[] content)
        {
            if (Refuses)
            {
                throw new StorageException(StorageFault.NotAllowed, "Permission denied.");
            }

            files.Write(name, content);
        }

        public void Move(string name, string newName) => files.Move(name, newName);

        public void Delete(string name) => files.Delete(name);
    }
}
