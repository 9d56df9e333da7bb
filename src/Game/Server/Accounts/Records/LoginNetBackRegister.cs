/*
 * Serves as the empty base of LoginNetBackResetPwd; SendRegisterAccount reads its reply as object
 * instead.
 */
namespace BrindleDash.Game.Server;

public class LoginNetBackRegister;
