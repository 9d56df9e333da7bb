namespace BrindleDash.Engine;

/// <summary>Designer data that many objects share by reference. It lives as long as its world.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    /// <summary>Runs when <see cref="Resources.Adopt"/> takes the asset in, with all its fields set.</summary>
    protected virtual void OnLoaded()
    {
    }

    internal void NotifyLoaded() => World.Guard(OnLoaded);
}
