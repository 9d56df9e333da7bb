/*
 * Exercises the framework's scene tools in a running game: scene loading, resource lookup, camera
 * scaling, contacts, vibration and the monitors. Each test starts a KitStage, builds the nodes it
 * needs and advances time with Run or Step. Results are read from the nodes or the log, or from
 * lists that callbacks fill.
 */
using System.Text.Json.Serialization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Tests.Framework;

public sealed partial class SceneToolTests
{
    [Fact]
    public void One_scene_loads_at_a_time_and_a_callback_can_hold_it_back()
    {
        using var game = KitStage.Start(world => world.Scenes.Register("Hall", _ => { }));
        SceneLoad? held = null;
        var callback = new SimpleSceneCallbackImpl(sceneLoadEnd: load => held = load);
        // An empty name is refused. The unknown scene is accepted but logged, and it does not
        // block "Hall", while the second "Hall" is refused because the first is still under way.
        Assert.Equal([false, true, true, false], new[] { "", "Nowhere", "Hall", "Hall" }.Select(name => SceneHelper.LoadSceneAsync(name, "test", callback)));
        Assert.Contains(game.Log.Entries, entry => entry.Message == "SceneHelper->CallbackImpl, Can not AsyncScene Nowhere");

        // The load has ended, but the scene is not entered until AllowsActivation is set through
        // the load that the callback kept.
        Assert.Equal((null, false), (game.Run(1).World.Scenes.Find("Hall"), SceneHelper.isSceneLoading));
        held!.AllowsActivation = true;
        var first = game.Step().World.Scenes.Find("Hall")!;
        // Without a callback the load goes through by itself, and the root of the earlier "Hall"
        // is destroyed.
        SceneHelper.LoadSceneAsync("Hall", "test");
        game.RunUntil(() => !first.Root.IsAlive, seconds: 0.2);
    }

    [Fact]
    public void Resources_are_found_by_path_and_kind_and_a_package_is_added_once()
    {
        // Each text is a JSON array holding its own path, so a loaded value shows which resource
        // it came from.
        using var game = KitStage.Start(world => Array.ForEach(["Tables/a", "Tables/b", "Other/c"], path => world.Resources.Register(path, () => $"[\"{path}\"]")));
        var package = LoadManager.AddUiPackage("bundle", TipsConst.UiPkg);
        Assert.Equal((package, null), (LoadManager.AddUiPackage(TipsConst.UiPkg), LoadManager.AddUiPackage("Nowhere")));
        // The kind is part of the lookup: the same path asked for as a Template gives null.
        Assert.Equal(("[\"Tables/a\"]", null), (LoadManager.Load("bundle", "Tables/a", typeof(string)), LoadManager.Load("Tables/a", typeof(Template))));
        Assert.Equal(["[\"Tables/a\"]", "[\"Tables/b\"]"], LoadManager.LoadAll("bundle", "Tables", typeof(string)));

        Assert.Equal(["Tables/b"], SJsonMeta.LoadOrigin("Tables/b", Texts.Default.StringArray, out var text)!);
        Assert.Equal("[\"Tables/b\"]", text);
        Assert.Equal((null, ""), (SJsonMeta.LoadOrigin("Tables/none", Texts.Default.StringArray, out text), text));
        Assert.Single(game.Log.Entries, entry => entry.Message == "Not Found Json File:Tables/none");
    }

    /// <summary>
    /// The scale is the screen's height to width over 16:9. For 720 by 1600 that is 2.222 / 1.778 =
    /// 1.25. For 1080 by 3000 it would be 1.56 but is capped at 1.5, and a wide screen stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(720, 1600, 1.25f)]
    [InlineData(1080, 3000, 1.5f)]
    [InlineData(1920, 1080, 1)]
    public void A_tall_screen_widens_the_view_and_what_follows_it(int width, int height, float scale)
    {
        using var game = KitStage.Start();
        DeviceScreen.Current.Size = new Vector2(width, height);
        var early = Node.Create("Early").Scaled(2).Add(new SFieldOfViewSyncScale());
        var camera = Node.Create("Camera").Add(new Camera { OrthographicSize = 8 }).Add(new SCameraAdjust()).Get<Camera>();
        game.Step();
        // Made after the camera has adjusted, while early was there before it. Both must end up
        // with the same factor, which for early multiplies its own scale of 2.
        var late = Node.Create("Late").Add(new SFieldOfViewSyncScale());
        game.Step();

        Assert.Equal((8 * scale, 2 * scale, scale), (camera.OrthographicSize, early.LocalScale.X, late.LocalScale.X));
    }

    [Fact]
    public void A_contact_is_passed_on_upwards_and_a_timed_prop_fades_away()
    {
        using var game = KitStage.Start();
        var heard = new List<string>();
        var above = Node.Create("Above")
            .Add(new CollisionEventTrigger { onTriggerEnter2D = other => heard.Add($"{other.Node}"), onTriggerExit2D = _ => heard.Add("gone") });
        var sensor = Node.Create("Sensor").Add(new CircleTrigger(1));
        // The contact goes to each listener and on to its parents: "Listener" leads to the trigger
        // on "Above", while "Own" leads only back to the sensor.
        sensor.Add(new CollisionEventDispatch { listeners = [Node.Create("Listener", above), Node.Create("Own", sensor)] });
        var prop = Node.Create("Prop").Add(new CircleTrigger(1)).Add(new SpriteRenderer(), out var sprite)
            .Add(new DestroyAfterTime { time = 2, fadeOutSprite = sprite }).Add(new Autorotate { rotationSpeed = 90 });

        game.Run(1);
        // One second is half of the prop's two, so half its alpha is left, and at 90 degrees a
        // second it has turned by 90. The vector checks both numbers at once.
        KitStage.AssertNear(0.5f, 90, new Vector2(sprite.Alpha, prop.Rotation));
        // This passes the two seconds, and the destroyed prop is reported as leaving.
        game.Run(1.1);
        Assert.Equal(["Prop", "gone"], heard);
    }

    [Theory]
    [InlineData(false, "touch")]
    [InlineData(true, "touch bump part")]
    public void Only_a_contact_with_a_body_is_a_collision_too(bool hasBody, string responses)
    {
        using var game = KitStage.Start();
        var heard = new List<string>();
        Node.Create("Post").Add(new CircleTrigger(1)).Add(new CollisionEventTrigger
        {
            onTriggerEnter = _ => heard.Add("touch"),
            onCollisionEnter2D = _ => heard.Add("bump"),
            onCollisionExit = _ => heard.Add("part"),
        });
        // Destroyed after 0.1 seconds, within the run below, so that the contact also ends.
        // Without a body even that end raises no collision callback.
        Node.Create("Barrel").Add(new CircleTrigger(1)).Add(hasBody ? new Body() : new Autorotate()).Destroy(0.1f);

        game.Run(0.2);
        Assert.Equal(responses, string.Join(' ', heard));
    }

    [Fact]
    public void Buzzes_are_counted_up_to_their_limit_and_the_switch_is_remembered()
    {
        // Made while furnishing, so that the game started after the crash has a manager as well.
        using var game = KitStage.Start(_ => Node.Create("Vibration").Add(new SVibrationManager()));
        var vibration = SVibrationManager.instance;
        for (var call = 0; call < 5; call++)
        {
            vibration.ShortVibrateLimit("hit", duration: 1, limit: 3);
        }

        game.Run(1.1);
        vibration.isVibrationOpen = false;
        vibration.ShortVibrateLimit("hit", duration: 1, limit: 3);
        game.Step().Crash();
        // The count is read from the manager of the ended game, the switch from the new one, which
        // must have loaded it.
        Assert.Equal((2, false), (vibration.Limits["hit"].count, SVibrationManager.instance.isVibrationOpen));
    }

    [Fact]
    public void The_monitors_work_only_while_they_are_enabled()
    {
        using var game = KitStage.Start();
        Node.Create("Monitors").Add(new GUILogger { m_historyLimit = 2 }, out var lines).Add(new FpsCounter(), out var frames)
            .Add(new FileLogger { m_usePidAsExtension = true }, out var file);
        Array.ForEach(["a", "b", "c"], Log.Warning);
        // The limit of 2 has already pushed out "a"; once disabled, the logger must not take "d"
        // either.
        lines.IsEnabled = false;
        Log.Warning("d");

        Assert.Equal(["[Warning] b", "[Warning] c"], lines.m_logMessages);
        // The process id goes before the extension, and the frame counter shows nothing until it
        // is enabled.
        Assert.Equal(($"default.{Environment.ProcessId}.log", false), (file.m_path, game.Run(2).Shows("FpsCounter")));
        frames.IsEnabled = true;
        Assert.True(game.Run(1.1).ShowsText("FPS: 60"));
    }

    [JsonSerializable(typeof(string[]))]
    private sealed partial class Texts : JsonSerializerContext;
}
