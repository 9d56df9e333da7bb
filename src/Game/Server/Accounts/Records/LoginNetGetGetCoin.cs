/*
 * Goes out with AddCoin, despite its name; AddGoldHttp fills userId with the signed-in id.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetGetGetCoin : LoginNetRequestDataBase
{
    public long goldCoin;
    public string userId = "";
}
