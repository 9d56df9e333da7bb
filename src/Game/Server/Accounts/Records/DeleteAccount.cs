/*
 * Adds no fields: the user_id that RequestDataToJson fills in says whose account goes.
 */
namespace BrindleDash.Game.Server;

public sealed class DeleteAccount : LoginNetRequestDataBase;
