using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>A dialog that sends a form to the account service.</summary>
public abstract class AccountFormDialog : SDialog
{
    /// <summary>Seconds for which a button ignores a second press.</summary>
    protected const float Guard = 0.5f;

    protected LoginInputItem Form { get; } = new();

    protected static LoginNetManager Client => LoginNetManager.instance;

    /// <summary>Wires the button that sends the form. Enter in any field presses it.</summary>
    protected void AddSubmitButton(string path, Action submit, float clickInterval)
    {
        var button = AddButtonClick(path, submit, clickInterval);
        Form.Submitted += () => button?.Click();
    }

    /// <summary>Whether the form may be sent. If not, the player has been shown why.</summary>
    protected bool CheckForm()
    {
        if (Form.CheckInputTextFormat() != InputFormatErrorTag.None)
        {
            return false;
        }

        var isOnline = Sdk.IsNetworkOk();
        if (!isOnline)
        {
            GiveWayTo<NoNetWorkDialog>();
        }

        return isOnline;
    }
}
