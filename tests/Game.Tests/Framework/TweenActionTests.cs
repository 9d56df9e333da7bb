/*
 * Checks the tw actions and the TweenTool effects on kit objects and on plain nodes. A test opens
 * a stage with Start, starts an action or effect on its targets and lets game time pass before it
 * compares the outcome. Kit coordinates count y downwards and nodes count it upwards, so one
 * action can give opposite signs on the two. Actions started by RunTweenX stand apart: they move
 * when UpdateTweenX is called, not with the game's steps.
 */
using BrindleDash.Game.Framework;
using static BrindleDash.Game.Tests.Framework.KitStage;

namespace BrindleDash.Game.Tests.Framework;

public sealed class TweenActionTests
{
    private const Ease Linear = Ease.Linear;

    /// <summary>
    /// Attribute arguments must be constants, so the theory names a builder and looks it up here.
    /// Each call makes a new action that lasts 1 second.
    /// </summary>
    private static readonly Dictionary<string, Func<tw.TWAction>> Builders = new()
    {
        ["MoveBy"] = () => tw.MoveBy(1, 5, 6, 9, Linear),
        ["MoveToY"] = () => tw.MoveToY(1, 70, Linear),
        ["MoveByX"] = () => tw.MoveByX(1, 5, Linear),
        ["MoveToZ"] = () => tw.MoveToZ(1, 70, Linear),
        ["MoveByZ"] = () => tw.MoveByZ(1, 5, Linear),
        ["ScaleTo"] = () => tw.ScaleTo(1, 2, 3, 4, Linear),
        ["AlphaTo"] = () => tw.AlphaTo(1, 0.25f, Linear),
        ["RotateTo"] = () => tw.RotateTo(1, 45, Linear),
        ["RotateBy"] = () => tw.RotateBy(1, 45, Linear),
        ["RotateXTo"] = () => tw.RotateXTo(1, 30, Linear),
        ["RotateYBy"] = () => tw.RotateYBy(1, 30, Linear),
        ["RotateZTo"] = () => tw.RotateZTo(1, 30, Linear),
    };

    [Fact]
    public void One_action_moves_each_kind_of_target_in_its_own_coordinates()
    {
        using var game = Start();
        var (box, node, body) = (Box(10, 20), Node.Create("Node").At(1, 1), Node.Create("Body").Add(new Body()).Get<Body>());
        // One action object is started on three targets, so it must hold nothing that belongs to a
        // single target.
        var step = tw.MoveByY(1, 5, Linear).SetDelay(0.5f);
        box.RunTween(step);
        box.RunTween(tw.MoveToX(1, 70, Linear));
        box.RunTween(tw.RotateZBy(1, 90, Linear));
        tw.RunTween(node, step);
        tw.RunTween(node, tw.ScaleBy(1, 1, 2, Linear));
        tw.RunTweenX(body, step);
        game.Run(2);

        AssertNear(70, 25, box.position);
        // ScaleBy adds, so 1 and 1 become 2 and 3. A kit angle of 90 turns the box's node by -90,
        // and the body has not moved because Run does not advance it.
        Assert.Equal((new Vector2(1, 6), new Vector2(2, 3), Vector2.Zero, -90f), (node.Position, node.LocalScale, body.Node.Position, box.Node.Rotation));
        // This does not stop what RunTweenX started: one second less the 0.5 of delay is half the
        // way, 2.5 of 5. ClearAllTween is what ends it.
        tw.StopAllTween(body.Node);
        tw.UpdateTweenX(1);
        AssertNear(0, 2.5f, body.Node.Position);
        tw.ClearAllTween();
        tw.UpdateTweenX(1);
        AssertNear(0, 2.5f, body.Node.Position);
    }

    /// <summary>
    /// The strings list x, y, both scales, alpha and rotation. The box starts at 10, 20 and the
    /// node at 1, 1, so MoveByX by 5 gives 15 and 6. A null means that a node refuses the action
    /// and stays as it was.
    /// </summary>
    [Theory]
    [InlineData("MoveBy", "15 26 1 1 1 0", "6 7 1 1 1 0")]
    [InlineData("MoveToY", "10 70 1 1 1 0", "1 70 1 1 1 0")]
    [InlineData("MoveByX", "15 20 1 1 1 0", "6 1 1 1 1 0")]
    [InlineData("MoveToZ", "10 20 1 1 1 0", "1 1 1 1 1 0")]
    [InlineData("MoveByZ", "10 20 1 1 1 0", "1 1 1 1 1 0")]
    [InlineData("ScaleTo", "10 20 2 3 1 0", "1 1 2 3 1 0")]
    [InlineData("AlphaTo", "10 20 1 1 0.25 0", "1 1 1 1 1 0")]
    [InlineData("RotateTo", "10 20 1 1 1 45", null)]
    [InlineData("RotateBy", "10 20 1 1 1 45", null)]
    [InlineData("RotateXTo", "10 20 1 1 1 30", "1 1 1 1 1 30")]
    [InlineData("RotateYBy", "10 20 1 1 1 30", "1 1 1 1 1 30")]
    [InlineData("RotateZTo", "10 20 1 1 1 30", "1 1 1 1 1 30")]
    public void Each_builder_changes_what_it_names_on_a_kit_object_and_on_a_node(string builder, string onBox, string? onNode)
    {
        using var game = Start();
        var (box, node) = (Box(10, 20), Node.Create("Node").At(1, 1));
        var action = Builders[builder]();
        box.RunTween(action);
        if (onNode is null)
        {
            Assert.Throws<NotSupportedException>(() => tw.RunTween(node, action));
        }
        else
        {
            tw.RunTween(node, action);
        }

        game.Run(1.1);
        Assert.Equal((onBox, onNode ?? "1 1 1 1 1 0"), (State(box.position, box.scale, box.alpha, box.rotation), State(node.Position, node.LocalScale, node.Opacity, node.LocalRotation)));

        // Adding 0 turns a negative zero into a plain one, which would otherwise print as -0.
        static string State(Vector2 place, Vector2 scale, float alpha, float turn) => FormattableString.Invariant($"{place.X:0.##} {place.Y:0.##} {scale.X:0.##} {scale.Y:0.##} {alpha:0.##} {turn + 0:0.##}");
    }

    [Fact]
    public void A_number_goes_to_its_callback_on_every_target_and_ends_on_its_last_value()
    {
        using var game = Start();
        var (onBox, onNode) = (new List<float>(), new List<float>());
        Box(0, 0).RunTween(tw.NumberFromTo(1, 10, -5, onBox.Add, Linear));
        tw.RunTween(Node.Create("Node"), tw.NumberFromTo(1, 10, -5, onNode.Add, Linear).SetDelay(0.5f));
        game.Run(2);

        Assert.Equal((-5f, -5f), (onBox[^1], onNode[^1]));
        Assert.True(onBox.Count > 30 && onBox.Zip(onBox.Skip(1)).All(pair => pair.Second <= pair.First));
    }

    [Fact]
    public void Curves_bend_to_the_side_that_they_are_told_and_paths_end_on_their_last_point()
    {
        using var game = Start();
        var (box, node, walker) = (Box(0, 0), Node.Create("Node"), Node.Create("Walker"));
        // The control points are fractions of the 100 between the ends, so x runs through 0, 20,
        // 80, 100 and y through 0, 20, 20, 0. Halfway x is (0 + 60 + 240 + 100) / 8 = 50 and y is
        // (0 + 60 + 60 + 0) / 8 = 15, which is -15 on a node.
        box.RunTween(tw.BezierFromTo(2, 0, 0, 100, 0, 0.2f, 0.2f, 0.8f, 0.2f, dir: 1));
        tw.RunTween(node, tw.BezierFromTo(2, Vector2.Zero, new Vector2(100, 0), 0.2f, 0.2f, 0.8f, 0.2f, dir: 1));
        tw.RunTween(walker, tw.Path(1, [new(4, 0), new(4, 4)], Linear, tw.PathShape.CatmullRom, tw.PathFacing.TopDown, resolution: 0));
        game.Run(1);

        AssertNear(50, 15, box.position);
        AssertNear(50, -15, node.Position);
        Assert.Equal((new Vector2(4, 4), 90f), (walker.Position, walker.Rotation));
    }

    [Fact]
    public void A_sequence_loops_its_steps_and_a_disposed_object_calls_nobody_back()
    {
        using var game = Start();
        var (box, heard) = (Box(0, 0), "");
        // SeqCallback takes no time, so a round lasts 0.4 seconds and both are over before the box
        // removes itself at 1. The callback due at 2 is dropped with the box.
        box.RunTween(tw.Sequence(tw.SeqCallback(() => heard += "a"), tw.Delay(0.2f), tw.Callback(0.2f, () => heard += "b")).SetLoop(2));
        box.RunTween(tw.Callback(2, () => heard += "late"));
        box.RunTween(tw.RemoveSelf(1));
        game.Run(3);

        Assert.Equal(("abab", true, 0), (heard, box.isDisposed, game.World.Census.Tweens));
    }

    [Fact]
    public void An_action_that_does_not_suit_its_target_fails_and_leaves_nothing_running()
    {
        using var game = Start();
        var (box, node) = (Box(0, 0), Node.Create("Node"));
        // The refusal comes from RunTween itself, not after the first second, so a step that does
        // not suit the target is found before the delay has run.
        var failure = Assert.Throws<NotSupportedException>(() => tw.RunTween(node, tw.Sequence(tw.Delay(1), tw.RotateTo(1, 90, Linear))));
        Assert.Throws<NotSupportedException>(() => box.RunTweenX(tw.SeqCallback(() => { })));
        Assert.Throws<NotSupportedException>(() => box.RunTween(tw.TextTemplateValueFromTo(1, 0, 1, "n", Linear)));

        Assert.Equal(("TWRotateTo cannot run on a Node.", 0), (failure.Message, game.World.Census.Tweens));
    }

    /// <summary>
    /// 9,007,199,254,740,993 is 2^53 + 1, which a double cannot hold, so the last text must come
    /// from the long itself. ThousandAtom and Currency divide by 10,000: 123,456,789 becomes
    /// 12,345.6789 and is cut, not rounded, to 12,345.678.
    /// </summary>
    [Theory]
    [InlineData(tw.NumberMode.Normal, 9_007_199_254_740_993, "<0>", "<9007199254740993>")]
    [InlineData(tw.NumberMode.Thousand, 1_234_567, "<0>", "<1,234,567>")]
    [InlineData(tw.NumberMode.KMBT, 1_234_567, "<0>", "<1.23m>")]
    [InlineData(tw.NumberMode.ThousandAtom, 123_456_789, "<0>", "<12,345.678>")]
    [InlineData(tw.NumberMode.Currency, 25_000, "<0>", "<2.500>")]
    [InlineData((tw.NumberMode)9, 5, "<0>", "")]
    public void A_number_shows_its_start_at_once_and_ends_exactly(tw.NumberMode mode, long to, string first, string last)
    {
        using var game = Start();
        var field = Text("");
        TweenTool.RunNumber(field, 0, to, mode, "<", ">");
        Assert.Equal(first, field.text);
        game.Run(1.1);
        Assert.Equal((last, Vector2.One), (field.text, field.scale));
    }

    [Fact]
    public void A_template_value_counts_in_three_legs_inside_its_text()
    {
        using var game = Start();
        var field = Text("{n=?} of {all=9}");
        TweenTool.RunTemplateValue(field, 0, 1000, "n", duration: 1000f / 60);
        // At 60 frames a second the duration is 1000 frames, and these steps end at frames 117,
        // 298 and 1000. The value gets to 200, then to 800, then to its end, while all keeps its
        // written 9.
        Assert.Equal(["200 of 9", "800 of 9", "1000 of 9"], new[] { 117, 181, 702 }.Select(frames => game.Step(frames).TextOf("Text")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_flying_coin_arrives_on_its_target_and_is_cleared_away(bool jumps)
    {
        using var game = Start();
        var (parent, target, arrivals) = (Box(100, 100, 500, 500), Box(800, 50), 0);
        (jumps ? TweenTool.ShowFlyAni2 : (Action<string, KitComponent, KitObject, int, float, float, float, Action>)TweenTool.ShowFlyAni)(
            "ui://Common/Coin", parent, target, 3, 50, 400, 60, () => arrivals++);
        // Stops at the first arrival, while that coin can still be measured. The target is 100 by
        // 40 at 800, 50, so its centre is 850, 70.
        game.RunUntil(() => arrivals > 0);

        var first = ((KitComponent)parent.GetChildAt(0)).GetChildAt(0);
        AssertNear(850, 70, first.ConvertToTargetXY(KitRoot.instance, 0.5f, 0.5f));
        Assert.Equal(60, first.width, 0.01f);
        game.Run(1);
        Assert.Equal((3, 0), (arrivals, parent.numChildren));
    }

    [Fact]
    public void An_icon_takes_off_from_where_it_stood()
    {
        using var game = Start();
        var icon = Box(10, 10, parent: Box(200, 300));
        TweenTool.ShowIconFlyToEffect(icon, targetIcon: null);
        TweenTool.ShowIconFlyToEffect(icon, Box(0, 0));

        Assert.Same(STopUILayer.instance, icon.parent);
        // 200 + 10 + half of 100 is 260, and 300 + 10 + half of 40 is 330: the icon is now placed
        // by its centre and has not jumped.
        AssertNear(260, 330, icon.position);
        game.RunUntil(() => icon.isDisposed, seconds: 1.3);
    }
}
