/*
 * Checks the Sdk facade and its helpers over three bridges: the built-in one, the DefaultProxy and
 * the EmptyProxy fallback. Most tests go through Start, which provides a bridge to a new World and
 * only then initialises Sdk, and they read the results from the returned log. Sdk, SdkAb and Util
 * are static and work on the current World, so each test sets up its own before the first call.
 */
using System.Text.Json.Nodes;
using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;
using BrindleDash.Game.Server;
using BrindleDash.Playtest;

namespace BrindleDash.Game.Tests.SdkBridge;

public sealed class BridgeTests
{
    [Fact]
    public void The_built_in_bridge_answers_from_the_configuration_and_keeps_the_log_quiet()
    {
        using var game = ServicesAlone.Start();
        Assert.Equal(("Brindle Dash", false, false, true), (Sdk.GetAppName(), Sdk.IsEmptyPackage, Util.IsLog, SdkAb.AllowGameFun()));
        Assert.Equal("http://brindle-dash.localhost", ParamConfigs.FromBridge()!.h5_tss_url);
        Assert.Equal(21025, (int)JsonNode.Parse(Sdk.GetHeader())!["product_id"]!);
        // The same switch can be read as text "2" or as number 2. A key that is absent gives back
        // the caller's default, here 5 and 0.5.
        Assert.Equal(("2", 2, 5, 0.5f), (SdkAb.GetAbStringValue("lucky_gold_switch", "x"), SdkAb.GetAbIntValue("lucky_gold_switch", 5),
            SdkAb.GetAbIntValue("absent", 5), SdkAb.GetAbFloatValue("absent", 0.5f)));
        Assert.Equal((true, false), (SdkAb.IsRateOpen(), SdkAb.GetAbBooleanValue("audit_mode_switch")));

        Sdk.Jump2TermsUse("https://ignored.example");
        Sdk.Jump2PrivacyCenter();
        Sdk.Jump2GpMark();
        // The address passed to Jump2TermsUse is not used; the configured one opens. Jump2GpMark
        // opens no page, so two entries are all there is.
        Assert.Equal(["http://brindle-dash.localhost/terms", "http://brindle-dash.localhost/privacy"], game.Browser.Opened);
    }

    [Fact]
    public void A_rewarded_ad_plays_all_its_events_to_one_listener_after_another()
    {
        _ = new World();
        var heard = new List<string>();
        // Kept in a variable because removeAction below needs the same delegate that was added.
        SdkAction.OnAction first = (key, placement, _) => heard.Add($"{key}:{placement}");
        Sdk.addAction(first);
        Sdk.addAction<SdkAction.OnAction>((_, _, _) => heard.Add("second"));
        Assert.True(Sdk.Is(SdkConst.AD_SHOW_REWARD_AD, 3));
        string[] events = ["ad_onAdShow:3", "ad_onAdVideoStarted:3", "ad_onAdVideoComplete:3", "ad_onAdRewardVerify:3", "ad_onAdClosed:3"];
        // The first listener hears all five events before the second hears any; the events are not
        // dealt out in turn.
        Assert.Equal([.. events, .. Enumerable.Repeat("second", 5)], heard);

        Sdk.removeAction(first);
        Sdk.Do(SdkConst.AD_LOAD_2_SHOW_REWARD);
        // Ten entries from the first ad and five more from the second, which only the remaining
        // listener hears, make 15. Both ads count towards the times shown.
        Assert.Equal((15, 2), (heard.Count, Sdk.GetInt(SdkConst.AD_REWARD_AD_TIMES)));
    }

    [Fact]
    public void The_fallback_bridge_warns_of_itself_and_knows_no_server()
    {
        var log = Start(EmptyProxy.Create());
        Assert.Contains(new LogEntry(LogLevel.Warning, "EmptyProxy--Version:SDK_18.1.0"), log.Entries);
        // The caller's default of 9 is not used here: this bridge answers 0 for a switch it does
        // not know.
        Assert.Equal((true, null, 0), (Sdk.IsEmptyPackage, ParamConfigs.FromBridge(), SdkAb.GetAbIntValue("game_gold_switch", 9)));
        Assert.Equal((false, 1), (Sdk.Is(SdkConst.AD_SHOW_OR_LOAD_AD), Sdk.GetInt(SdkConst.AD_FULL_AD_TIMES)));
    }

    [Fact]
    public void With_logging_on_every_call_but_the_logs_own_leaves_a_line()
    {
        var log = Start(DefaultProxy.Create());
        log.Entries.Clear();
        Sdk.IsNetworkOk();
        Sdk.GetObject("thing");
        Sdk.Set(SdkConst.PRINT_LOG);
        Util.LogDebug("Tag", 1);
        // Four calls leave three lines, since setting PRINT_LOG is a call of the log itself. A
        // null result is written out as "null".
        string[] lines = ["UBridge:[Is]--networkOk--0--=>True", "UBridge:[GetObject]--thing--0--=>null", "UBridge:Tag->1"];
        Assert.Equal(lines, log.Entries.Select(entry => entry.Message));
    }

    [Fact]
    public void An_event_from_a_foreign_thread_is_handled_in_the_next_frame()
    {
        var bridge = new AnnouncingBridge();
        Start(bridge);
        SdkAb.Init();
        var successes = 0;
        SdkAb.AddAbListener(() => successes++);
        bridge.SetTestJson([]);

        var foreign = new Thread(() => bridge.Announce("AB_ONSUCCESS", "ab_onSuccess "));
        foreign.Start();
        // Joining first makes sure the announcement is over, so the count of 0 shows that the
        // event waits for a frame and not merely for the thread.
        foreign.Join();
        Assert.Equal((0, true), (successes, SdkAb.AllowGameFun()));
        World.Current.Step();
        // Two events are announced, differing in case and a trailing space, yet the listener hears
        // one success. The emptied test values take effect in the same frame, which turns
        // AllowGameFun to false.
        Assert.Equal((1, false), (successes, SdkAb.AllowGameFun()));
    }

    private static MemoryLog Start(IBridge bridge)
    {
        var log = new MemoryLog();
        new World(new Platform { Log = log }).Provide(bridge);
        Sdk.OnGameInit();
        return log;
    }

    /// <summary>
    /// Opens the inherited Play to the test, so that events can be raised from a thread of its
    /// choice.
    /// </summary>
    private sealed class AnnouncingBridge : BuiltInBridge
    {
        public void Announce(params string[] events) => Play(events, 0);
    }
}
