/*
 * Moves a target to a point, by an offset or along one axis, or shakes it. The ApplyTween
 * overloads choose which position is read and written, and Move turns that pair into a tween. The
 * By forms only switch IsRelative, which adds the value to the start position.
 */
namespace BrindleDash.Game.Framework;

public static partial class tw
{
    public class TWMoveTo(float duration, Vector2 position) : TWAction(duration)
    {
        protected virtual bool IsRelative => false;

        public override Tween ApplyTween(KitObject target) => Move(target, () => target.position, value => target.position = value);

        public override Tween ApplyTween(Node target) => Move(target, () => target.LocalPosition, value => target.LocalPosition = value);

        /// <summary>
        /// A body is moved by its node's Position, whereas a plain node is moved by its
        /// LocalPosition.
        /// </summary>
        public override Tween ApplyTween(Body target) => Move(target, () => target.Node.Position, value => target.Node.Position = value);

        protected virtual Tween Move(TweenTarget target, Func<Vector2> get, Action<Vector2> set) => Change(target, get, set, position, IsRelative);
    }

    public sealed class TWMoveBy(float duration, Vector2 offset) : TWMoveTo(duration, offset)
    {
        protected override bool IsRelative => true;
    }

    /// <summary>Moves along one axis, and leaves the other to whoever else moves the target.</summary>
    public class TWMoveAxisTo(float duration, float value, Vector2 axis) : TWMoveTo(duration, value * axis)
    {
        /// <summary>
        /// The axis works as a mask: with (1, 0), x comes from the tween, while y is read from the
        /// target again at each step and written back unchanged.
        /// </summary>
        protected override Tween Move(TweenTarget target, Func<Vector2> get, Action<Vector2> set) =>
            base.Move(target, get, moved => set(Vector2.Lerp(get(), moved, axis)));
    }

    public sealed class TWMoveAxisBy(float duration, float value, Vector2 axis) : TWMoveAxisTo(duration, value, axis)
    {
        protected override bool IsRelative => true;
    }

    public sealed class TWShake(float duration, float strength) : TWAction(duration)
    {
        public override Tween ApplyTween(KitObject target) => ApplyTween(target.Node);

        public override Tween ApplyTween(Node target) => Tuned(target.Shake(Duration, strength));
    }
}
