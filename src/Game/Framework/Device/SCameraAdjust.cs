namespace BrindleDash.Game.Framework;

/// <summary>Widens the view of the camera on its node on a screen that is taller than the design, so that nothing is lost at the sides.</summary>
public sealed class SCameraAdjust : Component
{
    public float _maxScale = 1.5f;

    private float _rawFieldOfView;

    public static SCameraAdjust? instance => Singleton<SCameraAdjust>.Current;

    public Listener listener { get; } = new();

    public float fixScale { get; private set; } = 1;

    protected override void OnCreated()
    {
        Singleton<SCameraAdjust>.Current = this;
        _rawFieldOfView = Node.Get<Camera>().OrthographicSize;
    }

    protected override void OnFirstFrame()
    {
        var screen = DeviceScreen.Current.Size;
        var designHeight = Math.Max(Screen.Height, MathF.Round(Screen.Width / screen.X * screen.Y));
        fixScale = Math.Min(designHeight / Screen.Height, _maxScale);
        Util.Trace($"CameraAdjust.fieldOfView:{fixScale}");
        Node.Get<Camera>().OrthographicSize = fixScale * _rawFieldOfView;
        listener.Announce();
    }

    public sealed class Listener : SEventDispatch<int>
    {
        private const int FieldOfViewUpdate = 0;

        public bool isFinishScale { get; private set; }

        /// <summary>Also calls back at once, when the correction is known already.</summary>
        public void OnFieldOfViewUpdate(object objKey, Action callback)
        {
            if (isFinishScale)
            {
                callback();
            }

            Add(objKey, FieldOfViewUpdate, callback);
        }

        internal void Announce()
        {
            isFinishScale = true;
            EmitEvent(FieldOfViewUpdate);
        }
    }
}
