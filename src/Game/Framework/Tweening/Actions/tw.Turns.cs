/*
 * Turns a target to an angle or by an angle. Turn hands the rotation to Change, and the By forms
 * only switch IsRelative: from 30, a value of 90 ends at 90 or, if relative, at 120. The plain
 * forms serve kit objects, while those derived from TWRotateAxisTo turn nodes as well.
 */
namespace BrindleDash.Game.Framework;

public static partial class tw
{
    public class TWRotateTo(float duration, float rotation) : TWAction(duration)
    {
        protected virtual bool IsRelative => false;

        public override Tween ApplyTween(KitObject target) => Turn(target, () => target.rotation, value => target.rotation = value);

        /// <summary>
        /// A null here makes a sequence on a node throw, so nodes need a form that names an axis.
        /// </summary>
        public override Tween? ApplyTween(Node target) => null;

        protected Tween Turn(TweenTarget target, Func<float> get, Action<float> set) => Change(target, get, set, rotation, IsRelative);
    }

    public sealed class TWRotateBy(float duration, float rotation) : TWRotateTo(duration, rotation)
    {
        protected override bool IsRelative => true;
    }

    /// <summary>The turns that suit a node too. Whichever axis they name, a flat world has one angle.</summary>
    public abstract class TWRotateAxisTo(float duration, float rotation) : TWRotateTo(duration, rotation)
    {
        /// <summary>
        /// Only the node overload is replaced; a kit object still turns through the one inherited
        /// from TWRotateTo.
        /// </summary>
        public override Tween ApplyTween(Node target) => Turn(target, () => target.LocalRotation, value => target.LocalRotation = value);
    }

    public class TWRotateXTo(float duration, float rotation) : TWRotateAxisTo(duration, rotation);

    public class TWRotateYTo(float duration, float rotation) : TWRotateAxisTo(duration, rotation);

    public class TWRotateZTo(float duration, float rotation) : TWRotateAxisTo(duration, rotation);

    public sealed class TWRotateXBy(float duration, float rotation) : TWRotateXTo(duration, rotation)
    {
        protected override bool IsRelative => true;
    }

    public sealed class TWRotateYBy(float duration, float rotation) : TWRotateYTo(duration, rotation)
    {
        protected override bool IsRelative => true;
    }

    public sealed class TWRotateZBy(float duration, float rotation) : TWRotateZTo(duration, rotation)
    {
        protected override bool IsRelative => true;
    }
}
