namespace BrindleDash.Game.StageMode;

public delegate void PoolEvent(IPooledObject asking);

/// <summary>A pooled object that shows and hides itself, and asks to be taken back.</summary>
public interface IPooledObject
{
    event PoolEvent? AskToDismiss;

    Node gameObject { get; }

    void OnAdmit(float objectIndex, float objectsCount);

    void OnDismiss();
}
