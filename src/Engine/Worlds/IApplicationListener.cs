namespace BrindleDash.Engine;

/// <summary>A component on an active node that wants the program's notices.</summary>
public interface IApplicationListener
{
    void OnApplicationPause(bool isPaused)
    {
    }

    void OnApplicationQuit()
    {
    }
}
