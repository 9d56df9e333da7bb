/*
 * Checks the advertising and tracking layer by the requests it sends to the bridge and by the
 * callbacks it returns to the game. xUnit builds the class anew for each test, so clock, bridge
 * and world are not shared between tests. A test enters the world first, calls an ad or a tracker,
 * and steps the world to let callbacks through. The recording bridge notes each request and,
 * unless told to swallow it, lets the built-in bridge answer.
 */
using System.Text.Json.Nodes;
using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Tests.SdkBridge;

public sealed class AdTests
{
    private readonly ManualClock _clock = new();
    private readonly RecordingBridge _bridge = new();
    private readonly World _world;

    /// <summary>
    /// The bridge is provided before a test enters the world, so that the calls made there find it.
    /// </summary>
    public AdTests() => (_world = new World(new Platform { Clock = _clock })).Provide<IBridge>(_bridge);

    [Fact]
    public void A_rewarded_ad_pays_once_and_only_its_own_placement_counts_the_show()
    {
        _world.Enter();
        var (ad, other, heard) = (new RewardAd("revive", 2), new RewardAd("wheel", 3), new List<string>());
        // The second ad is ready to take callbacks as well, so its count of 0 shows that events
        // are sorted by placement.
        other.setCanCallBack(true);
        ad.AddAdListener((position, type) => heard.Add($"{position} {type}"));

        ad.PreShow();
        ad.ShowRewardAd(() => heard.Add("paid"), () => heard.Add("failed"));
        // The answer is held until the next step, so the game's actions do not run inside the call
        // that asked for the ad.
        Assert.Empty(heard);
        _world.Step();
        // Show and reward are announced a second time. The list below still has each of them once,
        // so a repeated event pays nothing.
        _bridge.Announce(2, "ad_onAdShow", "ad_onAdRewardVerify");
        _world.Step();

        Assert.Equal(["2 AdShow", "2 AdReward", "paid", "2 AdClose"], heard);
        Assert.Equal(["ad_adPageShow", "ad_loadRewardAd", "ad_adPageClick"], _bridge.Requests.Select(request => request.Key));
        // The new object has the same name but placement 9 and still sees one show: the daily
        // count is kept by name and not by placement or object.
        Assert.Equal((1, 0, 1), (new RewardAd("revive", 9).dailyCount, other.dailyCount, ad.GetRewardAdTimes()));
    }

    [Fact]
    public void A_failed_ad_can_be_tried_again_from_its_own_fail_action()
    {
        _world.Enter();
        var (ad, rewards) = (new RewardAd("revive", 2), 0);
        // With requests swallowed, the failure announced below is the only answer that the first
        // load gets.
        _bridge.Swallows = true;
        ad.Load2ShowRewardAd(null, () => ad.ShowRewardAd(() => rewards++));
        _bridge.Announce(2, "AD_ONADFAILED");
        _world.Step();
        // The first step delivers the failure, whose action asks for the ad again; the second
        // gives the outcome of that retry its turn.
        _world.Step();

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Filters_are_asked_in_order_and_start_afresh_on_a_new_day()
    {
        _world.Enter();
        // The first filter refuses two calls, and only then is the second asked, which passes its
        // first call and afterwards leaves a gap of 2 between shows. The gap comes from the test
        // JSON, not from the default of 9.
        var ad = new FullAd("end", 1).AddAdFilter(new AdFilterFirstNoShow("end", null, 2, false), new AdFilterCount("end", "gap", 9, true));
        _bridge.SetTestJson(new JsonObject { ["gap"] = 2 });
        var closings = 0;

        Assert.Equal("--+--+-", Chances(7));
        // Emptying the JSON does not bring the default of 9 back: calls 7 and 8 are refused and
        // call 9 shows, so the gap of 2 still holds.
        _bridge.SetTestJson([]);
        Assert.Equal("-+", Chances(2));
        ad.OnNewDay();
        // The new day clears the daily count and the gap, so call 10 shows at once. Shows 3, 6, 9
        // and 10 make four closings. The first filter has counted all 7 + 2 + 1 calls and does not
        // begin again.
        Assert.Equal(("+", 1, 4), (Chances(1), ad.dailyCount, closings));
        Assert.Equal(10, PlayerPrefsMgr.GetInt("AdFilter_First__end"));

        string Chances(int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
        {
            var isShown = ad.CheckShow(() => closings++);
            // The step delivers the closing callback before the next call is made.
            _world.Step();
            return isShown ? '+' : '-';
        }));
    }

    /// <summary>
    /// Exactly 30 seconds is enough. A clock set back by an hour and a stored time that cannot be
    /// read both let the ad through, so neither can block it for good.
    /// </summary>
    [Theory]
    [InlineData(29.9, null, false)]
    [InlineData(30, null, true)]
    [InlineData(-3600, null, true)]
    [InlineData(1, "soon", true)]
    public void The_time_filter_keeps_shows_apart(double secondsLater, string? damage, bool passes)
    {
        _world.Enter();
        var ad = new OpenAd("start", 1).AddAdFilter(new AdFilterTime("start", null, 30, false));
        // The tuple is evaluated from left to right, so the first check runs before PreShow and
        // the last one after it.
        Assert.Equal((false, true, true), (ad.CheckShow(), ad.PreShow(), ad.CheckShow()));
        _world.Step();
        _clock.Advance(TimeSpan.FromSeconds(secondsLater));
        if (damage is not null)
        {
            PlayerPrefsMgr.SetString("AdFilter_Time__start", damage);
        }

        Assert.Equal(passes, ad.PreShow());
    }

    [Fact]
    public void Banners_and_native_ads_send_only_what_has_changed()
    {
        _world.Enter();
        var (banner, native) = (new BannerAd("foot", 4, isTop: true), new NativeAd("card", 5));
        banner.setMargin(1, 2, 3, 4);
        // Four calls give three visibility requests: the repeated true sends nothing, and the ad
        // is loaded only the first time.
        Array.ForEach([true, true, false, true], visible => banner.SetVisible(visible));
        native.updateXyWh(1, 2, 3, 4);
        native.updateXyWh(1, 2, 3, 4);
        native.Load2Show();

        (string, int, bool, string)[] sent =
        [
            ("ad_load2ShowBanner", 4, false, """{"isTop":true,"marginLeft":1,"marginRight":3,"marginTop":2,"marginBottom":4,"event":{"ext_key1":"foot"}}"""),
            ("ad_bannerVisible", 4, true, ""), ("ad_bannerVisible", 4, false, ""), ("ad_bannerVisible", 4, true, ""),
            ("ad_nativeUpdateXyWh", 5, false, """{"x":1,"y":2,"w":3,"h":4}"""),
            ("ad_load2ShowNative", 5, false, """{"ext_key1":"card"}"""), ("ad_nativeVisible", 5, true, ""),
        ];
        Assert.Equal(sent, _bridge.Requests);
    }

    [Fact]
    public void Events_keep_their_labels_in_order_and_refuse_a_key_twice()
    {
        _world.Enter();
        SdkTrack.Track512Commit("won", 3, "easy");
        // The dictionary's eventName replaces "won", the missing first label leaves the second as
        // eb_key2, a null takes "a" out again, and an empty key is dropped. An AdEvent differs: it
        // sends its null along.
        SdkTrack.Track513("won", null, "x", new Dictionary<string, string> { ["eventName"] = "lost" }).Put("a", "b").Put("a", null).Put("", 1).Commit();
        SdkAd.AdPageShow(1, new AdEvent().Put("k", true).Put("none", null));
        SdkAd.AdPageClick(1);
        // The banner puts its own name under ext_key1, which Put1 has already filled. The
        // exception comes before anything is sent, so no banner request is in the list.
        Assert.Throws<ArgumentException>(() => new BannerAd("foot", 1, false).SetVisible(true, new AdEvent().Put1("used")));

        (string, int, bool, string)[] sent =
        [
            ("track", 512, false, """{"eventName":"won","eb_key1":"3","eb_key2":"easy"}"""),
            ("track", 513, false, """{"eventName":"lost","eb_key2":"x"}"""),
            ("ad_adPageShow", 1, false, """{"k":"True","none":null}"""), ("ad_adPageClick", 1, false, "{}"),
        ];
        Assert.Equal(sent, _bridge.Requests);
    }

    private sealed class RecordingBridge : BuiltInBridge
    {
        public List<(string Key, int, bool, string)> Requests { get; } = [];

        public bool Swallows { get; set; }

        /// <summary>
        /// Plays events as if the platform had sent them, without a request being recorded.
        /// </summary>
        public void Announce(int placement, params string[] events) => Play(events, placement);

        public override void Do(string key, int intValue, bool boolValue, string? strValue)
        {
            // Parsing and writing the JSON again evens out spacing and escapes but keeps the order
            // of the keys, so the expected strings also check that order. Null and empty text both
            // become "".
            Requests.Add((key, intValue, boolValue, string.IsNullOrEmpty(strValue) ? "" : JsonNode.Parse(strValue)!.ToJsonString()));
            if (!Swallows)
            {
                base.Do(key, intValue, boolValue, strValue);
            }
        }
    }
}
