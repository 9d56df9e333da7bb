namespace BrindleDash.Game.Framework;

public static partial class tw
{
    public enum PathShape
    {
        Straight = 0,
        CatmullRom = 1,

        /// <summary>The points come in threes: two control points and an end.</summary>
        CubicBezier = 2,
    }

    /// <summary>How a target turns as it follows a path.</summary>
    public enum PathFacing
    {
        None = 0,

        /// <summary>In a flat world, the same as <see cref="TopDown"/>.</summary>
        Full = 1,

        /// <summary>Its +x axis points along the path.</summary>
        TopDown = 2,

        /// <summary>It tilts with the path, but never stands on its head.</summary>
        SideScroller = 3,
    }

    /// <summary>A cubic curve. The control points are shares of the way from start to end: x along it, y aside.</summary>
    public sealed record Arc(Vector2 Start, Vector2 End, Vector2 Control1, Vector2 Control2, bool IsFlipped)
    {
        public Vector2 At(float t) => Polyline.Bezier(Start, Placed(Control1), Placed(Control2), End, t);

        private Vector2 Placed(Vector2 control)
        {
            var way = End - Start;
            return Start + control.X * way + (IsFlipped ? -control.Y : control.Y) * new Vector2(-way.Y, way.X);
        }
    }

    public sealed class TWBezierFromTo(float duration, Arc arc) : TWAction(duration)
    {
        public override Tween ApplyTween(KitObject target) => Tuned(Progress(target, t => target.position = arc.At(t)), playsOnce: true);

        public override Tween? ApplyTween(Node target) => null;
    }

    public sealed class TWBezierFromToXZY(float duration, Arc arc) : TWAction(duration)
    {
        public override Tween? ApplyTween(KitObject target) => null;

        public override Tween ApplyTween(Node target) => Tuned(Progress(target, t => target.LocalPosition = arc.At(t)), playsOnce: true);
    }

    public sealed class TWPath(float duration, Vector2[] path, PathShape pathType, PathFacing pathMode, int resolution) : TWAction(duration)
    {
        public override Tween ApplyTween(KitObject target) =>
            Follow(target, () => target.position, value => target.position = value, heading => target.rotation = heading);

        public override Tween ApplyTween(Node target) =>
            Follow(target, () => target.Position, value => target.Position = value, heading => target.Rotation = heading);

        private Tween Follow(TweenTarget target, Func<Vector2> get, Action<Vector2> set, Action<float> turn)
        {
            return Tuned(new PathTween(target, get, Step, start => LayOut([start, .. path]), Duration));

            void Step(Vector2 point)
            {
                var step = point - get();
                if (pathMode != PathFacing.None && step != Vector2.Zero)
                {
                    turn(Angle.Of(pathMode == PathFacing.SideScroller && step.X < 0 ? -step : step));
                }

                set(point);
            }
        }

        private Polyline LayOut(Vector2[] points) => pathType switch
        {
            PathShape.CatmullRom => Polyline.CatmullRom(points, resolution),
            PathShape.CubicBezier => Polyline.Bezier(points, resolution),
            _ => new Polyline(points),
        };
    }
}
