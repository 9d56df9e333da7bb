/*
 * Waits, runs callbacks, removes targets and plays actions one after another. Callbacks and
 * removal hang on the completion of a pause, through After. A sequence applies each step to its
 * own target and lets the step add itself through ApplySequence, so a step that yields no tween
 * must override that method or the whole sequence fails.
 */
namespace BrindleDash.Game.Framework;

public static partial class tw
{
    public sealed class TWDelay(float duration) : TWAction(duration)
    {
        /// <summary>
        /// The pause does not go through Tuned, so a delay or loops set on this action do not
        /// lengthen it.
        /// </summary>
        public override Tween ApplyTween(KitObject target) => Pause(target);

        public override Tween ApplyTween(Node target) => Pause(target);
    }

    public sealed class TWCallback(float duration, Action callback) : TWAction(duration)
    {
        /// <summary>
        /// After plays only once, so SetLoop does not repeat the callback; SetDelay does postpone
        /// it.
        /// </summary>
        public override Tween ApplyTween(KitObject target) => After(target, callback);

        public override Tween ApplyTween(Body target) => After(target, callback);

        public override Tween ApplyTween(Node target) => After(target, callback);
    }

    public sealed class TWRemoveSelf(float duration) : TWAction(duration)
    {
        public override Tween ApplyTween(KitObject target) => After(target, target.Dispose);

        public override Tween ApplyTween(Body target) => After(target, () => target.Node.Destroy());

        public override Tween ApplyTween(Node target) => After(target, () => target.Destroy());
    }

    public sealed class TWSeqCallback(float duration, Action callback) : TWAction(duration)
    {
        public override Tween? ApplyTween(KitObject target) => null;

        public override Tween? ApplyTween(Body target) => null;

        public override Tween? ApplyTween(Node target) => null;

        /// <summary>
        /// The tween is null here and is ignored: the interval and callback go straight into the
        /// sequence, and true tells Chain that the step was taken.
        /// </summary>
        public override bool ApplySequence(Sequence sequence, Tween? tween)
        {
            sequence.AppendInterval(Math.Max(Duration, 0)).AppendCallback(callback);
            return true;
        }
    }

    /// <summary>Each step keeps its own ease, delay and loops.</summary>
    public sealed class TWSequence(TWAction[] actionList) : TWAction(0)
    {
        public override Tween ApplyTween(KitObject target) => Chain(target, action => action.ApplyTween(target));

        public override Tween ApplyTween(Node target) => Chain(target, action => action.ApplyTween(target));

        private Tween Chain(TweenTarget target, Func<TWAction, Tween?> apply)
        {
            var sequence = Tween.Sequence(target);
            Tween? step = null;
            try
            {
                foreach (var action in actionList)
                {
                    // The step is stored before it is added, so that the catch block can still
                    // reach a tween that the sequence has not taken in.
                    if (!action.ApplySequence(sequence, step = apply(action)))
                    {
                        throw Unsupported(action, target.Subject);
                    }
                }

                return Tuned(sequence);
            }
            catch
            {
                // Tweens run from the moment they are made, so half a sequence has to be taken back.
                step?.Kill();
                sequence.Kill();
                throw;
            }
        }
    }
}
