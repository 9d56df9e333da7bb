namespace BrindleDash.Game.StageMode;

/// <summary>A panel that plays its "Close" animation before it is left. The clip must call <see cref="OnCloseAnimationEnd"/>.</summary>
public abstract class AnimatedPanel : AUIPanel
{
    protected bool m_closeAnimationFinished { get; private set; }

    protected bool m_closeAnimationPlaying { get; private set; }

    public override bool OnBackAction()
    {
        if (!m_closeAnimationFinished && !m_closeAnimationPlaying)
        {
            m_closeAnimationPlaying = true;
            Node.Get<Animator>().SetTrigger("Close");
        }

        return m_closeAnimationFinished;
    }

    public void OnCloseAnimationEnd()
    {
        (m_closeAnimationFinished, m_closeAnimationPlaying) = (true, false);
        UIManager.Back();
    }

    protected override void OnEnabled() => (m_closeAnimationFinished, m_closeAnimationPlaying) = (false, false);
}
