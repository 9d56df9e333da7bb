namespace BrindleDash.Game.Server;

[Flags]
public enum InputFormatErrorTag : uint
{
    None = 0,
    FirstName = 1,
    LastName = 2,
    Email = 4,

    /// <summary>Has no bit of its own, so it counts only when both of these are set.</summary>
    Phone = Email | FirstName,
    Pwd = 8,
    PwdConfirm = 16,
    Agree = 32,
    SecureCode = 64,
}
