/*
 * Tints one sprite by tweening its colour, and switches the node off once a fade-out has ended.
 * OnCreated reads the sprite and the colour it was given, which both fades rely on. The position
 * is worked out on the first frame and again whenever the camera reports a new aspect.
 */
namespace BrindleDash.Game.Battle;

/// <summary>An overlay that hangs from the top of the view and fades in and out.</summary>
public sealed class FadeScript : Component
{
    private const float FadeSeconds = 1;

    public bool isTopLeft;

    private SpriteRenderer sr = null!;
    private Color cachedColor;

    /// <param name="color">Null for the colour that the sprite was given.</param>
    public void Fade(Color? color, bool forceInstant)
    {
        if (!Node.IsActive)
        {
            Node.SetActive(true);
            // Starts from transparent, so the overlay grows out of nothing; one that is already on
            // blends from its present colour instead.
            sr.Color = (color ?? cachedColor).WithAlpha(0);
        }

        // A fade-out still running would go on pulling the alpha to 0 and then switch the node
        // off.
        sr.KillTweens();
        if (forceInstant)
        {
            sr.Color = color ?? cachedColor;
        }
        else
        {
            sr.TweenColor(color ?? cachedColor, FadeSeconds).Eased(Ease.InOutSine);
        }
    }

    public void FadeOut()
    {
        if (Node.IsActive)
        {
            sr.TweenAlpha(0, FadeSeconds).Eased(Ease.InOutSine).OnComplete(() => Node.SetActive(false));
        }
    }

    /// <summary>
    /// Half the view's size is the way from its centre to an edge: a view of 10 by 20 gives (0, 10)
    /// for the top centre and (-5, 10) for the top left.
    /// </summary>
    public void UpdatePos(CameraScript camera) =>
        Node.Position = camera.Node.Position + camera.cameraUnzomedBounds.Size / 2 * new Vector2(isTopLeft ? -1 : 0, 1);

    protected override void OnCreated()
    {
        sr = Node.Get<SpriteRenderer>();
        cachedColor = sr.Color;
    }

    protected override void OnFirstFrame()
    {
        var camera = App.instance.camera.Get<CameraScript>();
        camera.onAspectChanged += UpdatePos;
        UpdatePos(camera);
    }
}
