namespace BrindleDash.Game.Server;

/// <summary>A payment provider and its channels.</summary>
public sealed class Attributions
{
    public int attribution;

    /// <summary>A path on a channel's host.</summary>
    public string icon = "";
    public List<ChannelInfo?>? channel_infos;
    public string desc = "";
    public int sort;
}
