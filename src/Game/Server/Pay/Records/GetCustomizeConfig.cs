namespace BrindleDash.Game.Server;

public class GetCustomizeConfig : LoginNetRequestDataBase
{
    /// <summary>Asks for any version, and in a reply says that there is no newer one.</summary>
    public const int NoVersion = -1;

    public string configKey = "";
    public int configVersion;
}
