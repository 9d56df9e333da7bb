/*
 * Checks the kit, whose objects wrap engine nodes: placing, layers, lookup by name, controls,
 * clips, trees, clicks, dragging and toasts. A test opens a stage with Start, puts objects under
 * KitRoot or the top layer, works them by taps or calls and reads the kit object, its node or the
 * log. The screen measures 1080 by 1920; kit positions count from its top left corner, while world
 * points count from its centre with y upwards.
 */
using BrindleDash.Content;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;
using static BrindleDash.Game.Tests.Framework.KitStage;

namespace BrindleDash.Game.Tests.Framework;

public sealed class UiKitTests
{
    [Theory]
    [InlineData(true, 0, 100)]
    [InlineData(false, 50, 150)]
    public void A_box_lies_on_the_screen_where_its_edges_say(bool asAnchor, float left, float right)
    {
        using var game = Start();
        var box = Box(50, 0);
        // As an anchor the pivot is the point that the position names, so the left edge is 50 -
        // 0.5 * 100 = 0. Otherwise 50 stays the left edge.
        box.SetPivot(new Vector2(0.5f), asAnchor);
        Assert.Equal((left, right), (box.GetLeftX(), box.GetRightX()));

        // The middle of the bottom edge is 0, -960 in the world, so a box 100 wide starts at -50
        // whichever way its pivot is used.
        box.SetToCenterBottom(540, 1920);
        Assert.Equal(new Rect(-50, -960, 100, 40), box.Node.UiRect.WorldBounds);
    }

    [Fact]
    public void Layers_keep_their_order_follow_the_root_and_let_the_pointer_through()
    {
        using var game = Start();
        var top = STopUILayer.instance;
        // lower is made after upper yet lies beneath it, since its default order is below 5.
        var (upper, lower, below) = (top.SetLayerOrder("upper", 5), top["lower"], Box(0, 0));
        below.opaque = true;
        Assert.Equal([lower, upper], top.children);
        // World point -530, 950 is kit point 10, 10, inside the box below. The hit must pass
        // through the top layer, which lies over it.
        Assert.Equal((upper, top, below.Node), (top.GetLayer("upper"), KitRoot.instance.children[^1], game.World.Ui.HitTest(new Vector2(-530, 950))));

        var isTurned = false;
        ScreenOrientationController.Instance.SwitchOrientation(ScreenOrientation.LandscapeLeft, () => isTurned = true);
        Assert.Equal(1920, upper.width, 0.01f);
        game.Step(30);
        Assert.False(isTurned);
        game.Step();
        Assert.True(isTurned);
    }

    [Fact]
    public void A_name_tree_and_an_object_map_find_the_kinds_in_a_page()
    {
        using var game = Start();
        // The controller shows list on its page full and empty on its page none. It starts on the
        // first, so empty is hidden until the page is changed.
        var page = (KitComponent)KitRoot.instance.AddChild(Kit.Of(Ui.Group("Page")
            .Child(Ui.Column("list").Child(Buttons.Text("a", "A", ButtonColor.Green)).Child(Buttons.Text("b", "B", ButtonColor.Green)), out Node list)
            .Child(Ui.Label("empty", "", TextStyles.Body), out Node empty)
            .Add(new KitController("state", ("full", [list]), ("none", [empty])))));
        var (tree, map) = (new SNameTree(page), new LoginObjectMap(page));

        // No child is named 1, so it counts as an index from 0 and finds the second button. Asking
        // for the wrong kind gives null.
        Assert.Equal(("B", null), (tree["list"]!["1"]!.asButton!.title, tree["list"]!.asImage));
        // A missing name gives an object without an owner, not null, so its members can still be
        // read. Asking a text for a child throws instead.
        Assert.Equal((tree["absent"], null), (tree["absent"], tree["absent"]!.owner));
        Assert.Equal((true, false, null), (map.GetObj(out KitTextField? _, "list", "a", "Text"), map.GetObj(out KitImage? _, "list"), map.Get("empty", "x")));
        Assert.False(tree["empty"]!.visible);
        Assert.True(page.ApplyControllerPage("state", "none").ApplyControllerPage("absent", "x").IsControllerPage("state", "none"));
        Assert.Equal((true, false), (tree["empty"]!.visible, tree["list"]!.visible));
        Assert.Throws<InvalidCastException>(() => page.AddChildWithURL<KitButton>("ui://Common/Coin"));
        Assert.Throws<LoggedException>(() => tree["empty"]!["child"]);
    }

    [Fact]
    public void The_engines_controls_are_seen_as_their_kinds_and_worked_through_them()
    {
        using var game = Start();
        var page = new SNameTree(KitRoot.instance.AddChild(Kit.Of(Ui.Group("Page").Sized(1000, 1200).Anchored(Anchor.TopLeft)
            .Child(Fields.Dropdown("land", 240, "Norway", "Iceland"))
            .Child(Ui.Group("volume").Sized(400, 60).At(0, 500).Add(new Slider()))
            .Child(Ui.Group("loading").Sized(400, 60).Add(new Slider { IsInteractable = false }))
            .Child(Ui.Stage("figure")))));
        var land = page["land"]!;
        land.text = "Iceland";
        // Atlantis is not among the options, so this must leave Iceland, at index 1, chosen.
        land.text = "Atlantis";
        var figure = new Template("Figure", _ => { });
        var (first, second) = (page["figure"]!.asLoader3D!.Show(figure), page["figure"]!.asLoader3D!.Show(figure));
        game.Tap("volume");

        Assert.Equal((1, "Iceland"), (land.asComboBox!.Dropdown.Value, land.text));
        Assert.Equal((0.5f, 0), (page["volume"]!.asSlider!.Slider.Value, page["loading"]!.asProgress!.Meter.Value));
        Assert.Equal((false, true), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_movie_clip_goes_round_its_frames_until_it_is_stopped_and_graying_can_be_undone()
    {
        using var game = Start();
        var clip = new KitMovieClip(0.1f, Art.Icons.Coin, Art.Icons.Gift);
        KitRoot.instance.AddChild(Kit.Of(Ui.Icon("Clip", null, 100).Colored(Color.Red).Add(clip)));
        // Three frame changes fit in 0.35 seconds: Coin, Gift, Coin, Gift. Had the clip not
        // stopped, the next 0.1 would bring Coin back.
        game.Run(0.35);
        clip.playing = false;
        game.Run(0.1);
        Assert.Equal(Art.Icons.Gift, clip.texture);

        // Graying twice must not take the gray for the colour to bring back.
        var picture = clip.Node.Get<Image>();
        (clip.grayed, clip.grayed) = (true, true);
        Assert.Equal(0.6f, picture.Color.R);
        clip.grayed = false;
        Assert.Equal(Color.Red, picture.Color);
    }

    [Fact]
    public void A_tree_puts_rows_under_their_own_and_folds_them_away()
    {
        const string Row = "ui://Common/Coin";
        using var game = Start();
        var tree = KitRoot.instance.AddChild(Ui.Column("Tree").Add(new KitTree()).Get<KitTree>());
        var (first, second) = (tree.AddRow(Row), tree.AddRow(Row));
        var child = tree.AddRow(Row, first);
        var grandchild = tree.AddRow(Row, child);
        first.expanded = false;

        // second was added before child but comes after the whole branch of first. Folding first
        // hides grandchild too, although child was not folded itself.
        Assert.Equal([(first, true), (child, false), (grandchild, false), (second, true)], tree.children.Select(cell => (cell.treeNode!, cell.visible)));
    }

    [Fact]
    public void A_channels_icon_is_fetched_into_a_loader()
    {
        using var game = Start(setup: new GameSetup { HasServer = true });
        var loader = KitRoot.instance.AddChild(Kit.Create<KitLoader>("icon"));
        Node.Create("Pay").Add(new PayMono());
        PayMono.Instance!.LoadPayIcon("brindle-dash.localhost/absent.png", loader);
        game.RunUntil(() => game.Log.Entries.Exists(entry => entry.Message == "Error: HTTP 404"));
        PayMono.Instance.LoadPayIcon("brindle-dash.localhost/icons/test_card.png", loader);
        game.RunUntil(() => loader.texture is not null);
    }

    [Fact]
    public void Clicks_within_the_interval_are_dropped()
    {
        using var game = Start();
        var clicks = 0;
        Box(0, 0).AddButtonClick(() => clicks++, 0.5f);
        // The taps come at about 1, 1.25 and 1.5 seconds. The third counts because the interval
        // runs from the first, and the dropped one does not extend it.
        game.Run(1).Tap("Box").Run(0.25).Tap("Box").Run(0.25).Tap("Box");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_dragged_button_is_not_clicked_slides_to_the_nearer_side_and_is_found_there_again()
    {
        using var game = Start();
        var clicks = 0;
        var (button, _) = Floating();
        game.Tap("Inner").Run(0.6).Drag(button.Node.UiRect.WorldBounds.Center, new Vector2(100, -950)).Run(0.6);
        // World x 100 is right of the middle, so the button slides right: 970 and its width of 100
        // leave 10 to the edge, and 1880 + 40 is the bottom.
        AssertNear(970, 1880, button.position);
        Assert.Equal(1, clicks);

        // A crash brings no quit, so the place under the key gift must have been saved before it.
        game.Crash();
        (button, var tool) = Floating();
        AssertNear(970, 1880, button.position);
        tool.ResetPosition();
        AssertNear(220, 330, button.position);

        tool.OnDragBegin(new KitTouch(0, Vector2.Zero));
        // Touch 1 did not begin the drag, so neither its move nor its end may count.
        tool.OnDragMove(new KitTouch(1, new Vector2(500, 0)));
        tool.OnDragEnd(new KitTouch(1, Vector2.Zero));
        Assert.Equal((true, 220), (tool.IsDragging, button.x));

        (KitComponent, ScreenDragTools) Floating()
        {
            var floating = Box(20, 30, parent: Kit.Create<KitComponent>("Nowhere"));
            floating.RemoveFromParent();
            Box(0, 0, parent: floating).AddButtonClick(() => clicks++)!.name = "Inner";
            // The dragger is set up while the button is off the stage, and the button joins its
            // parent afterwards. Its 20, 30 inside a parent at 200, 300 is the 220, 330 to which
            // ResetPosition returns.
            var dragger = ScreenDragTools.GetBuilder().SaveKey("gift").Drag(floating);
            return (Box(200, 300).AddChild(floating), dragger);
        }
    }

    [Theory]
    [InlineData(false, 768)]
    [InlineData(true, 672)]
    public void Of_three_quick_toasts_the_first_and_the_last_stay_rise_and_go(bool isLogin, float restingY)
    {
        using var game = Start();
        Array.ForEach(["one", "two", "three"], isLogin ? LoginBigTips.ShowTips : BigTips.ShowTips);
        game.Run(1.5);

        Assert.Equal([("one", restingY), ("three", restingY + 20)], STopUILayer.instance.children.Select(toast => (toast.text!, MathF.Round(toast.y))));
        // Run stands first in the tuple, so the children are counted after the last quarter
        // second.
        Assert.Equal((0, 0), (game.Run(0.25).World.Census.Tweens, STopUILayer.instance.numChildren));
    }

    [Fact]
    public void Toasts_translate_their_codes_can_be_cleared_and_need_their_package()
    {
        using var game = Start(setup: new GameSetup { Preferences = { [LanguageMgr.SaveKey] = "de" } });
        BigTips.ClearBigTips();
        BigTips.ShowTips(ResultCode.Ok);
        // A code without a text shows as its number.
        BigTips.ShowTips((ResultCode)99);
        Assert.Equal(["Fertig!", "99"], STopUILayer.instance.children.Select(toast => toast.text));

        var other = STopUILayer.instance["other"];
        BigTips.ClearBigTips();
        Assert.Equal([other], STopUILayer.instance.children);

        // The toasts now look to this new world, in which their package has not been loaded.
        _ = new World();
        Assert.Equal("需要适配tips的路径", Assert.Throws<InvalidOperationException>(() => BigTips.ShowTips("lost")).Message);
    }
}
