/*
 * Keeps one overlay across scenes and fades between random pictures while it is active. Show and
 * Hide switch the claimed instance's node, and do nothing when there is none. Enabling it picks a
 * first picture and, given at least two, starts the endless Swap routine.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The overlay that covers a scene load, fading from one picture to another.</summary>
public sealed class LoadingScreen : Component
{
    private const float FadedOut = 0.01f;

    public List<Sprite> m_screens = [];
    public required Image m_viewPortFront;
    public required Image m_viewPortBack;
    public float m_swapDelay;
    public float m_fadeSpeed;

    private int currenFront;

    public static void Show() => Singleton<LoadingScreen>.Current?.Node.SetActive(true);

    public static void Hide() => Singleton<LoadingScreen>.Current?.Node.SetActive(false);

    protected override void OnCreated()
    {
        if (Singleton<LoadingScreen>.Claim(this))
        {
            Node.MakePersistent();
        }
    }

    protected override void OnEnabled()
    {
        if (m_screens.Count == 0)
        {
            return;
        }

        // Hiding in mid-fade can leave the front partly transparent, so both images start opaque
        // again.
        m_viewPortFront.Color = m_viewPortBack.Color = Color.White;
        currenFront = World.CosmeticRandom.Range(0, m_screens.Count);
        m_viewPortFront.Sprite = m_screens[currenFront];
        if (m_screens.Count > 1)
        {
            StartRoutine(Swap());
        }
    }

    private IEnumerator<Wait> Swap()
    {
        while (true)
        {
            yield return Wait.Seconds(m_swapDelay);
            // An offset from 1 to Count - 1 cannot land on the picture already in front: with 4
            // pictures, front 3 and offset 2 give (3 + 2) % 4 = 1.
            var currenBack = (currenFront + World.CosmeticRandom.Range(1, m_screens.Count)) % m_screens.Count;
            m_viewPortBack.Sprite = m_screens[currenBack];
            // Each step covers a share of the alpha that is left, so the fade slows towards 0 and
            // is ended at FadedOut instead.
            while (m_viewPortFront.Alpha > FadedOut)
            {
                m_viewPortFront.Alpha = Interpolate.Clamped(m_viewPortFront.Alpha, 0, Time.Delta * m_fadeSpeed);
                yield return Wait.EndOfFrame;
            }

            (m_viewPortFront.Sprite, m_viewPortFront.Color, currenFront) = (m_viewPortBack.Sprite, Color.White, currenBack);
        }
    }
}
