namespace BrindleDash.Game.Server;

public sealed class PayNetPostClaim : LoginNetRequestDataBase
{
    public List<string> rewardOrderIds = [];
    public int userId;
}
