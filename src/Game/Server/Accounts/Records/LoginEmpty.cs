/*
 * Serves SendGetSecureCode as a payload type with nothing to read.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginEmpty;
