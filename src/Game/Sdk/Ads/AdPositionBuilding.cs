namespace BrindleDash.Game.SdkBridge;

public static class AdPositionBuilding
{
    /// <summary>Filters are asked in the order they were added. Answers the placement as its own kind, so that construction chains.</summary>
    public static T AddAdFilter<T>(this T placement, params IAdFilter[] filters) where T : AdPosition
    {
        placement.AddFilters(filters);
        return placement;
    }
}
