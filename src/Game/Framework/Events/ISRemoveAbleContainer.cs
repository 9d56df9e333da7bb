namespace BrindleDash.Game.Framework;

/// <summary>Holds callbacks that their owner can take back all at once.</summary>
public interface ISRemoveAbleContainer
{
    void Remove(object objKey);
}
