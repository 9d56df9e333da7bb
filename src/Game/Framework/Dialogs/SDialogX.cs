namespace BrindleDash.Game.Framework;

/// <summary>A dialog that is opened through its own class.</summary>
public abstract class SDialogX<T> : SDialog where T : SDialog, new()
{
    public static bool isShowing => SDialogManager.instance.HasDialog<T>();

    public static T OpenDialog(params object?[]? args) => SDialogManager.instance.OpenDialog<T>(args);
}
