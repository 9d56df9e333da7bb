/*
 * Names the calls of the account client; GetURL turns each into its address and throws for a value
 * that it does not list.
 */
namespace BrindleDash.Game.Server;

public enum LoginNetType
{
    Register,
    Login,
    Logout,
    RefreshToken,
    ResetPwd,
    GetSecureCode,
    VistorLogin,
    GetCoin,
    AddCoin,
    GetPayConfig,
    GetPayLink,
    RewardList,
    Claim,
    DeleteAccount,
    UpLoadData,
    LoadData,
    List_History,
}
