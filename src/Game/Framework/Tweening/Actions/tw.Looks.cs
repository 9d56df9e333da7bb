/*
 * Scales and fades a target with tweens that read the current value when they start and write each
 * step back, ending on the given value or, for the By form, on the start plus that value.
 */
namespace BrindleDash.Game.Framework;

public static partial class tw
{
    public class TWScaleTo(float duration, Vector2 scale) : TWAction(duration)
    {
        protected virtual bool IsRelative => false;

        public override Tween ApplyTween(KitObject target) => Change(target, () => target.scale, value => target.scale = value, scale, IsRelative);

        public override Tween ApplyTween(Node target) => Change(target, () => target.LocalScale, value => target.LocalScale = value, scale, IsRelative);
    }

    public sealed class TWScaleBy(float duration, Vector2 scale) : TWScaleTo(duration, scale)
    {
        protected override bool IsRelative => true;
    }

    public sealed class TWAlphaTo(float duration, float alpha) : TWAction(duration)
    {
        public override Tween ApplyTween(KitObject target) => Change(target, () => target.alpha, value => target.alpha = value, alpha, isRelative: false);

        /// <summary>
        /// A node is not faded, but the pause still takes the action's full time, so later steps of
        /// a sequence keep their place.
        /// </summary>
        public override Tween ApplyTween(Node target) => Tuned(Pause(target));
    }
}
