using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The backdrop of the dialogs, visible exactly while there is one. Its node starts active, or it would never subscribe.</summary>
public sealed class DialogMask : Component
{
    public const string OpenState = "NetLoadOpen";
    public const string CloseState = "NetLoadClose";

    private Animator animator = null!;

    public void SwitchMaskState(Type? dialogType)
    {
        var isWanted = SDialogManager.instance.hasAnyDialog;
        var state = isWanted ? OpenState : CloseState;

        // Starting the fade over for each further dialog would make the backdrop blink.
        if (animator.CurrentState != state)
        {
            animator.Play(state);
        }

        Node.SetActive(isWanted);
    }

    protected override void OnCreated()
    {
        animator = Node.Get<Animator>();
        SDialogManager.listener.OnDialogOpen(this, SwitchMaskState);
        SDialogManager.listener.OnDialogClose(this, SwitchMaskState);
        SwitchMaskState(null);
    }

    protected override void OnDestroyed() => SDialogManager.listener.Remove(this);
}
