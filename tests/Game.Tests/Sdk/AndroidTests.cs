/*
 * Checks how the game talks to Android: calls out to Java, calls in from Java, a restart of the
 * app and the way to the store. A ScriptedJava stands in for the Java runtime in a World, writes
 * calls down as text and answers them from a table keyed by method name. The constructor scripts
 * the activity's toString, from which AndroidBridge.Create learns the class, instance and method
 * names, so a test that changes that answer must do so before Create.
 */
using System.Text.Json.Nodes;
using BrindleDash.Game.SdkBridge;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Tests.SdkBridge;

public sealed class AndroidTests
{
    private readonly MemoryLog _log = new();
    private readonly ScriptedJava _java = new();
    private readonly World _world;

    public AndroidTests()
    {
        (_world = new World(new Platform { Log = _log })).Provide<IJavaRuntime>(_java);
        _java.Answers["toString"] = new JsonObject { ["bridge"] = Names("Hub", "out"), ["ILane"] = Names("Lane", "in") }.ToJsonString();
    }

    [Fact]
    public void Calls_go_out_under_the_described_names_with_their_objects_boxed()
    {
        _world.Enter();
        var bridge = AndroidBridge.Create();
        (_java.Answers["out_jump"], _java.Answers["out_getLong"], _java.Answers["out_on"]) = (true, 7L, new TimeoutException());
        // The 5L arrives as java.lang.Long(5), while the int, bool, string and char go over as
        // they are. Set needs no scripted answer, but Jump and GetLong do, because the default
        // handle could not be cast to bool or long.
        bridge.Set("k", 1, true, "s", 5L);
        bridge.Set("k", 1, true, "s", 'c');
        Assert.Equal((true, 7L), (bridge.Jump("url", "page", 2), bridge.GetLong("time", 0, "")));

        // Create itself makes the first two calls: it reads the description, then hands the object
        // for incoming calls to Java under the key "game". An empty string shows up as nothing
        // between two commas.
        string[] calls =
        [
            "Player.currentActivity.toString()", $"Hub.it.out_set(game, 0, False, , {AndroidCall.Get()})",
            "Hub.it.out_set(k, 1, True, s, java.lang.Long(5))", "Hub.it.out_set(k, 1, True, s, c)", "Hub.it.out_jump(url, page, 2)", "Hub.it.out_getLong(time, 0, )",
        ];
        Assert.Equal(calls, _java.Calls);
        // Stands after the comparison of the calls because On would add one more. A failure on the
        // Java side reaches the caller unchanged.
        Assert.Throws<TimeoutException>(() => bridge.On("k", 0, ""));
    }

    /// <summary>
    /// The method name is matched without regard to case, as IN_JUMP shows. Arguments that are too
    /// few, missing or of the wrong type give the boxed default (False, 0) or null, plus one log
    /// line. An empty key gives null and logs nothing, and toString answers with the described
    /// class name.
    /// </summary>
    [Theory]
    [InlineData("in_getInt", new object[] { "k", 1, "" }, "java.lang.Integer(7)", "Called[getInt]:k--k,1,=>7")]
    [InlineData("IN_JUMP", new object?[] { "k", null, 2 }, "java.lang.Boolean(True)", "Called[jump]:k--k,,2=>True")]
    [InlineData("in_getDouble", new object[] { "k", 1, "" }, "java.lang.Double(2)", "=>2")]
    [InlineData("in_getString", new object[] { "k", 1, "" }, "java.lang.String()", "Called[getString]:k")]
    [InlineData("in_set", new object[] { "k", 1, true, "s", 9 }, null, "Called[set]:k--k,1,True,s,9")]
    [InlineData("in_is", new object[] { "k", 1 }, "java.lang.Boolean(False)", "AndroidCall.Is(k,1) parameter is invalid :")]
    [InlineData("in_getLong", new object[] { "k", "1", "" }, "java.lang.Long(0)", ".GetLong(k,1,) parameter is invalid :")]
    [InlineData("in_do", null, null, ".Do() parameter is invalid :")]
    [InlineData("in_getObject", new object[] { "", 1, "" }, null, null)]
    [InlineData("toString", null, "Lane", null)]
    public async Task Calls_come_in_from_any_thread_and_the_first_answer_wins(string method, object?[]? arguments, string? answer, string? logged)
    {
        _world.Enter().Provide<IBridge>(DefaultProxy.Create());
        SdkTest.Init();
        var bridge = AndroidBridge.Create();
        // The first listener declines with null, so the second one's 7 is the answer and the third
        // one's 8 is not used.
        Array.ForEach<int?>([null, 7, 8], number => bridge.addAction<SdkAction.GetIntAction>((_, _, _) => number));
        // The row passes null as text, so an answer of True proves that listeners get an empty
        // string instead.
        bridge.addAction<SdkAction.JumpAction>((_, text, number) => (text, number) == ("", 2));
        bridge.addAction<SdkAction.GetDoubleAction>((_, _, _) => 2f);
        // Drops what the start-up logged, so that the last assertion sees only the lines of the
        // one call.
        _log.Entries.Clear();

        Assert.Equal(answer, (await Task.Run(() => bridge.call.Invoke(method, arguments)))?.ToString());
        // Compares whole lists: either no entry at all, or exactly one that contains the expected
        // text.
        Assert.Equal(logged is null ? [] : [true], _log.Entries.Select(entry => entry.Message.Contains(logged!)));
    }

    /// <summary>
    /// Both a missing description and one whose bridge names nothing must stop Create with a
    /// FormatException, before a half-named bridge can be used.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"bridge":{}}""")]
    public void An_activity_that_describes_no_bridge_fails_the_construction(string? description)
    {
        _world.Enter();
        _java.Answers["toString"] = description;
        Assert.Throws<FormatException>(AndroidBridge.Create);
    }

    [Fact]
    public void A_restart_launches_the_app_anew_before_it_ends_the_process()
    {
        _world.Enter();
        // The process id needs a scripted number, since the default answer is a handle and cannot
        // be cast to an int.
        _java.Answers["myPid"] = 42;
        LoginUtil.ResetApp();

        // The order matters: once the process is killed nothing more can run, so the launch has to
        // come first. The flags appear in decimal, as 268468224.
        string[] calls =
        [
            $"getPackageManager.getLaunchIntentForPackage({GameConfig.Current.PackageName})", $"getLaunchIntentForPackage.setFlags({0x10008000})",
            "Player.currentActivity.startActivity(getLaunchIntentForPackage)", "Player.currentActivity.finish()",
            "android.os.Process.myPid()", "android.os.Process.killProcess(42)",
        ];
        // Skips the call that fetched the package manager, whose handle the first expected line
        // starts from.
        Assert.Equal(calls, _java.Calls.Skip(1));
        Assert.Contains("Player", _java.Released);
    }

    [Fact]
    public void The_store_opens_in_its_app_and_in_the_browser_only_when_that_fails()
    {
        var browser = (RecordingBrowser)_world.Enter().Platform.Browser;
        GuideView.OpenGooglePlayStore();
        // "parse" is the name of the handle that the call parsing the store address returned, as
        // an unscripted call answers with a handle named after its method.
        Assert.Equal("Player.currentActivity.startActivity(android.content.Intent(android.intent.action.VIEW, parse))", _java.Calls[^1]);
        Assert.Empty(browser.Opened);

        // An exception in the table is thrown by the call, which forces the way through the
        // browser.
        _java.Answers["startActivity"] = new InvalidOperationException("no store");
        GuideView.OpenGooglePlayStore();
        Assert.EndsWith($"/store/apps/details?id={GameConfig.Current.PackageName}", Assert.Single(browser.Opened));
        Assert.Contains(new LogEntry(LogLevel.Error, "Failed to open Google Play Store: no store"), _log.Entries);
    }

    [Fact]
    public void A_desktop_has_no_Java_side()
    {
        // No IJavaRuntime is provided here. ResetApp must return quietly, while Create has to
        // refuse.
        _ = new World();
        LoginUtil.ResetApp();
        Assert.Throws<PlatformNotSupportedException>(AndroidBridge.Create);
    }

    /// <summary>
    /// Builds one half of the description: each operation maps to its prefixed name, as getInt to
    /// out_getInt, next to the class and the instance to call.
    /// </summary>
    private static JsonObject Names(string className, string prefix) => new(
        "on do is jump set getInt getString getLong getFloat getDouble getObject".Split(' ')
            .Select(operation => KeyValuePair.Create(operation, (JsonNode?)$"{prefix}_{operation}")))
    {
        ["clazz"] = className,
        ["instance"] = "it",
    };
}
