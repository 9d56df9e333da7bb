/*
 * Types the reply of SendResetPwd and adds no fields, so the outcome lies in the reply's code.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetBackResetPwd : LoginNetBackRegister;
