/*
 * One channel of a provider, whose channel_code tells the server which the player chose.
 */
namespace BrindleDash.Game.Server;

public sealed class ChannelInfo
{
    public string channel_code = "";
    public int channel_function;
    public InitializeKey? initialize_key;
    public int attribution_code;
}
