namespace BrindleDash.Game.Framework;

public static partial class tw
{
    /// <summary>The description of one animation. Applying it makes a tween, or null for a kind of target that it does not suit.</summary>
    public abstract class TWAction(float duration)
    {
        private Ease _ease = Ease.Linear;
        private int _loop;
        private float _delay;

        protected float Duration { get; } = duration;

        /// <summary>How often it plays in all; <see cref="Tween.Forever"/> never ends.</summary>
        public TWAction SetLoop(int loop)
        {
            _loop = loop;
            return this;
        }

        public TWAction SetDelay(float delay)
        {
            _delay = delay;
            return this;
        }

        public TWAction SetEase(Ease ease)
        {
            _ease = ease;
            return this;
        }

        public abstract Tween? ApplyTween(KitObject target);

        public virtual Tween? ApplyTween(Body target) => Pause(target);

        public abstract Tween? ApplyTween(Node target);

        /// <summary>Adds the action to a sequence, given what applying it gave. False when there is nothing to add.</summary>
        public virtual bool ApplySequence(Sequence sequence, Tween? tween)
        {
            if (tween is not null)
            {
                sequence.Append(tween);
            }

            return tween is not null;
        }

        /// <summary>Lasts as long as the action, and changes nothing.</summary>
        protected Tween Pause(TweenTarget target) => Progress(target, _ => { });

        protected Tween Progress(TweenTarget target, Action<float> show) => Tween.Value(target, () => 0, show, 1, Duration);

        protected Tween Change(TweenTarget target, Func<Vector2> get, Action<Vector2> set, Vector2 value, bool isRelative) =>
            Tuned(Tween.Value(target, get, set, value, Duration).Towards(start => isRelative ? start + value : value));

        protected Tween Change(TweenTarget target, Func<float> get, Action<float> set, float value, bool isRelative) =>
            Tuned(Tween.Value(target, get, set, value, Duration).Towards(start => isRelative ? start + value : value));

        /// <summary>Gives a tween the action's ease, delay and, unless it plays only once, loops.</summary>
        protected Tween Tuned(Tween tween, bool playsOnce = false)
        {
            (tween as EasedTween)?.Ease = _ease;
            return tween.Delayed(_delay).Looping(playsOnce ? 1 : _loop);
        }

        protected Tween After(TweenTarget target, Action callback) => Tuned(Pause(target), playsOnce: true).OnComplete(callback);
    }
}
