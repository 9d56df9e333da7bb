namespace BrindleDash.Game.SdkBridge;

public interface IAdFilter
{
    /// <summary>Whether the placement may show now. Asking may itself count as a chance.</summary>
    bool Filter(AdPosition position);

    void OnShow(AdPosition position);

    string GetRecordKey();

    /// <summary>A new day has begun.</summary>
    void Reset();
}
