namespace BrindleDash.Game.Menus;

/// <summary>
/// A currency icon that bursts out to a point, holds there and flies into its counter. Each of its lives runs the same flight again, since a
/// wave of icons flies out with every coin that drops.
/// </summary>
public sealed class FlyingIcon : Component
{
    private Flight? _flight;
    private ResourceWaveContainer? _wave;
    private CurrencyDisplay? _counter;
    private bool _chimes;

    /// <summary>Leaves from where the icon stands now; the places are on the screen.</summary>
    public void Fly(ResourceWaveContainer wave, CurrencyDisplay counter, bool chimes, (Vector2 Point, float Seconds) burst, float holdSeconds, float homeSeconds)
    {
        (_wave, _counter, _chimes) = (wave, counter, chimes);
        if (_flight is null)
        {
            _flight = NewFlight();
            _flight.Aim(burst, holdSeconds, (counter.targetForFlyingIcons.Position, homeSeconds));
        }
        else
        {
            // Also an icon still on its way, which leaves again from where it is.
            _flight.Aim(burst, holdSeconds, (counter.targetForFlyingIcons.Position, homeSeconds));
            _flight.Rerun();
        }
    }

    // Made for a spare, the flight waits, done, until the icon's first leaving runs it again.
    protected override void OnStocked() => _flight ??= NewFlight();

    protected override bool Rewind(Component fresh)
    {
        (_wave, _counter, _chimes) = (null, null, false);
        return true;
    }

    protected override void OnDestroyed() => _wave?.Forget(this);

    private Flight NewFlight() => new(Node) { Channel = TweenChannel.Position, Ease = Ease.Linear, Completed = Arrive };

    private void Arrive() => _wave?.Arrive(this, _counter!, _chimes);

    /// <summary>Out with an ease that slows, a pause, and home with one that speeds up, each leg from where the icon stands when it begins.</summary>
    private sealed class Flight(Node icon) : EasedTween(icon, 0)
    {
        private (Vector2 Point, float Seconds) _burst;
        private (Vector2 Point, float Seconds) _home;
        private float _holdSeconds;
        private Vector2 _from;
        private bool _isOut;
        private bool _isHomeward;

        public override float Duration => _burst.Seconds + _holdSeconds + _home.Seconds;

        public void Aim((Vector2 Point, float Seconds) burst, float holdSeconds, (Vector2 Point, float Seconds) home) =>
            (_burst, _holdSeconds, _home) = (burst, holdSeconds, home);

        // Every run begins here, a new one or one run again.
        protected override void Begin()
        {
            base.Begin();
            (_from, _isOut, _isHomeward) = (icon.Position, false, false);
        }

        protected override void Apply(float progress)
        {
            var seconds = progress * Duration;
            if (!_isOut)
            {
                _isOut = seconds + GameTime.Tolerance >= _burst.Seconds;
                icon.Position = Vector2.Lerp(_from, _burst.Point, Ease.OutCubic.At(_isOut ? 1 : seconds / _burst.Seconds));
            }

            var homeward = seconds - _burst.Seconds - _holdSeconds;
            if (homeward + GameTime.Tolerance >= 0)
            {
                if (!_isHomeward)
                {
                    (_isHomeward, _from) = (true, icon.Position);
                }

                var isHome = homeward + GameTime.Tolerance >= _home.Seconds;
                icon.Position = Vector2.Lerp(_from, _home.Point, Ease.InSine.At(isHome ? 1 : Math.Max(homeward, 0) / _home.Seconds));
            }
        }
    }
}
