namespace BrindleDash.Engine;

/// <summary>A component beside an <see cref="Animator"/> that hears its clips' numbered events.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(int index);
}
