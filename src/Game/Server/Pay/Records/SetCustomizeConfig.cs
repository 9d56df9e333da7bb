namespace BrindleDash.Game.Server;

public sealed class SetCustomizeConfig : GetCustomizeConfig
{
    public string configVal = "";
}
