/*
 * Turns the world into one frame's draw list. Paint resets the list, gathers shown renderers and
 * running groups into a queue, sorts their keys and has each entry draw itself. A running group
 * below a scene's root is a single entry, and its Draw may call back into DrawSorted or
 * DrawInTreeOrder for what lies beneath it. Nested sorted walks share the queue and the keys, so
 * both lists must grow and shrink together.
 */
using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <summary>Walks the scenes and has everything that is visible draw itself, in order.</summary>
public sealed class Painter
{
    /// <summary>
    /// Index and height take 48 of a key's 64 bits, which leaves the top 16 for the order.
    /// </summary>
    private const int IndexBits = 24;
    private const int HeightBits = 24;
    private const int MiddleHeight = 1 << (HeightBits - 1);
    private const float HeightStepsPerUnit = 256;

    // Both are stacks: a group sorts its members above those of the walk that it is part of.
    private readonly List<(Drawable Drawable, float Opacity)> _queue = [];
    private readonly List<ulong> _keys = [];
    private readonly KeySorter _sorter = new();

    public DrawList List { get; } = new();

    /// <summary>Draws a group's own node and all below it by their orders.</summary>
    public void DrawSorted(Node top, in Matrix3x2 view, float opacity)
    {
        var first = _queue.Count;
        // The walk checks only children for groups, so the group on top is not queued again and
        // cannot call itself without end.
        CollectContent(top, opacity);
        DrawQueued(first, view);
    }

    /// <summary>Draws a group's own node and all below it as the tree lists them: parents first, later siblings on top.</summary>
    public void DrawInTreeOrder(Node top, in Matrix3x2 view, float opacity)
    {
        if (top.Renderer is { IsRunning: true } renderer)
        {
            Draw(renderer, view, opacity);
        }

        foreach (var child in top.ChildList)
        {
            if (!IsShown(child))
            {
                continue;
            }

            if (child.Group is { IsRunning: true } group)
            {
                Draw(group, view, opacity * child.Opacity);
            }
            else
            {
                DrawInTreeOrder(child, view, opacity * child.Opacity);
            }
        }
    }

    internal DrawList Paint(World world)
    {
        var camera = world.MainCamera;
        List.Reset(camera?.Background ?? Color.Black);
        // Must follow Reset, which puts the clip back to the whole screen.
        List.Clip = camera?.ScreenArea ?? Screen.Bounds;
        for (var index = 0; index < world.Scenes.Loaded.Count; index++)
        {
            CollectContent(world.Scenes.Loaded[index].Root, 1);
        }

        // Queued last, so at equal order and height the persistent scene lies over the loaded
        // ones.
        CollectContent(world.Scenes.Persistent.Root, 1);
        DrawQueued(0, camera?.ViewMatrix ?? Matrix3x2.CreateScale(Sprite.PixelsPerUnit));
        return List;
    }

    private static bool IsShown(Node node) => node.IsActiveInTree && node.Opacity > 0;

    private void CollectContent(Node node, float opacity)
    {
        if (node.Renderer is { IsRunning: true } renderer)
        {
            Enqueue(renderer, opacity);
        }

        if (!node.HasChildren)
        {
            return;
        }

        foreach (var child in node.ChildList)
        {
            if (!IsShown(child))
            {
                continue;
            }

            if (child.Group is { IsRunning: true } group)
            {
                Enqueue(group, opacity * child.Opacity);
            }
            else
            {
                CollectContent(child, opacity * child.Opacity);
            }
        }
    }

    private void Enqueue(Drawable drawable, float opacity)
    {
        // Lower nodes get larger numbers: y = 2 gives 8388608 - 512 = 8388096. The clamp keeps the
        // result within 24 bits, and without height sorting it is 0, the farthest place in its
        // order.
        var nearness = drawable.SortsByHeight ? Math.Clamp(MiddleHeight - drawable.Node.Y * HeightStepsPerUnit, 0, 2 * MiddleHeight - 1) : 0;
        // Maps -32768 to 0 and 32767 to 65535, so that negative orders sort first as unsigned
        // numbers.
        var order = (ulong)(drawable.Order - short.MinValue);
        _keys.Add((order << HeightBits | (uint)nearness) << IndexBits | (uint)_queue.Count);
        _queue.Add((drawable, opacity));
    }

    private void DrawQueued(int first, in Matrix3x2 view)
    {
        var end = _queue.Count;
        // Queue indices already rise from key to key, so the sorter may skip those bits, and ties
        // keep the order of the walk.
        _sorter.Sort(CollectionsMarshal.AsSpan(_keys)[first..], IndexBits);
        for (var place = first; place < end; place++)
        {
            // Drawing a group may push entries past the end and grow both lists, so each key is
            // read by index, not through a span kept from before.
            var (drawable, opacity) = _queue[(int)(_keys[place] & (1 << IndexBits) - 1)];
            Draw(drawable, view, opacity);
        }

        _keys.RemoveRange(first, _keys.Count - first);
        _queue.RemoveRange(first, _queue.Count - first);
    }

    private void Draw(Drawable drawable, in Matrix3x2 view, float opacity)
    {
        try
        {
            drawable.Draw(this, view, opacity);
        }
        catch (Exception exception) when (exception is not LoggedException)
        {
            // The failure ends here, so the remaining drawables still get their turn.
            Log.Exception(exception, drawable.Node);
        }
    }
}
