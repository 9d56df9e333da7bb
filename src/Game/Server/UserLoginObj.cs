using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The start-up object. It sits in the first scene, outlives it, and brings the framework to life.</summary>
public sealed partial class UserLoginObj : Component
{
    public GameConfig gameConfig = GameConfig.Current;

    /// <summary>The first one created. Later ones are neither stored nor removed.</summary>
    public static UserLoginObj? Instance => Singleton<UserLoginObj>.Current;

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            Singleton<UserLoginObj>.Current = this;
            Node.MakePersistent();
        }

        SPlayer.instance.CheckInit();
    }
}
