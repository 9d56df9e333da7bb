namespace BrindleDash.Game.Server;

/// <summary>What every plain request carries. The clients fill both members as they send it.</summary>
public class LoginNetRequestDataBase
{
    public Dictionary<string, object>? basic;
    public string? user_id;

    internal static Dictionary<string, object> Basic() => new() { ["product_id"] = GameConfig.Current.ProductId };
}
