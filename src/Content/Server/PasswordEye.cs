namespace BrindleDash.Content.Server;

/// <summary>Keeps the eye beside a password open while the password can be read.</summary>
internal sealed class PasswordEye(InputField field, Image eye) : Component
{
    protected override void OnLateFrame() => eye.Sprite = field.IsMasked ? Art.Icons.EyeShut : Art.Icons.EyeOpen;
}
