namespace BrindleDash.Game.Battle;

/// <summary>The run's camera: as wide on every screen, close during a run and further out in the menu.</summary>
public sealed class CameraScript : Component
{
    public const float MenuZoom = 3;

    private const float ZoomSeconds = 1;
    private const float ReferencePixelsPerUnit = 100;
    private const float ReferenceAspect = 9f / 16;

    public float targetHeight = 576;
    public CameraBounds? cameraBounds;
    public Rect cameraUnzomedBounds;
    public float startZoom;

    /// <summary>World units added to half the height of the view.</summary>
    public float zoom;
    public float cachedOrtoSize = 5;
    public Camera cam = null!;
    public Action<CameraScript>? onAspectChanged;
    public Action<CameraScript>? onBoundsChanged;

    /// <summary>Every shake made, with what it was made for, to run again once it is over: every death shakes the camera.</summary>
    private readonly List<((float Time, float Strength, int Vibrato) Kind, Tween Shake)> _shakes = [];

    public void Zoom(bool zoomIn, bool force)
    {
        var target = zoomIn ? 0 : MenuZoom;
        this.KillTweens();
        if (force)
        {
            zoom = target;
            return;
        }

        FixYPos();
        Tween.Value(this, () => zoom, value => zoom = value, target, ZoomSeconds).Eased(Ease.OutSine);
    }

    /// <summary>Shakes overlap, so one of the same kind that is still under way is left to run, and another takes its place in this one.</summary>
    public void Shake(float time, float strength, int vibrato = 10)
    {
        var kind = (time, strength, vibrato);
        foreach (var (made, shake) in _shakes)
        {
            if (made == kind && shake.IsDone)
            {
                shake.Rerun();
                return;
            }
        }

        _shakes.Add((kind, Node.Shake(time, strength, vibrato)));
    }

    /// <summary>
    /// Has one more shake of the kind made ahead, for a moment that brings more of them at once than ever before: a hammer's blow fells the
    /// whole field in one frame.
    /// </summary>
    public void PutBy(float time, float strength, int vibrato = 10) => _shakes.Add(((time, strength, vibrato), Node.PutByShake(time, strength, vibrato)));

    public void FixYPos()
    {
        // A running shake would take its offset back afterwards, and leave the camera off centre.
        Node.KillTweens();
        Node.Y = 0;
    }

    public void UpdateCameraSize()
    {
        cachedOrtoSize = targetHeight / 2 / ReferencePixelsPerUnit * ReferenceAspect / cam.Aspect;
        UpdateOrthoSize();
        FixYPos();
        UpdateUnzoomedBounds();
        onAspectChanged?.Invoke(this);
    }

    public void UpdateOrthoSize()
    {
        cam.OrthographicSize = zoom + cachedOrtoSize;
        if (cameraBounds is not null && (cameraBounds.Node.Position != Node.Position || cameraBounds.Size != cam.View.Size))
        {
            cameraBounds.Node.Position = Node.Position;
            cameraBounds.Size = cam.View.Size;
            onBoundsChanged?.Invoke(this);
        }
    }

    public void UpdateUnzoomedBounds()
    {
        var height = 2 * (cachedOrtoSize + startZoom);
        cameraUnzomedBounds = new Rect(Node.X, Node.Y, height * cam.Aspect, height);
    }

    protected override void OnCreated()
    {
        cam = Node.Get<Camera>();
        zoom = startZoom;
        UpdateCameraSize();
    }

    protected override void OnFrame() => UpdateOrthoSize();
}
