/*
 * Turns the request's phone or email field into one login text, or refuses the request as
 * malformed. A phone number is kept as typed, while an e-mail address is trimmed and lowercased,
 * so that spellings differing only in case lead to the same account.
 */
using System.Text.RegularExpressions;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>Reads the name that an account goes by: an e-mail address or a phone number, in the form in which it is stored.</summary>
internal static partial class Logins
{
    private const int MaxEmailLength = 254;

    [GeneratedRegex(@"^[\w.-]+@[a-zA-Z\d.-]+\.[a-zA-Z]{2,}\z")]
    private static partial Regex EmailPattern { get; }

    /// <summary>
    /// Only ASCII digits pass, and \z also refuses a trailing line break, which $ would let
    /// through.
    /// </summary>
    [GeneratedRegex(@"^[0-9]{5,20}\z")]
    private static partial Regex PhonePattern { get; }

    public static string EmailOrPhone(Fields request)
    {
        var phone = request.OptionalText("phone");
        if (phone.Length == 0)
        {
            return Email(request);
        }

        if (request.OptionalText("email").Length > 0)
        {
            throw RefusalException.Malformed("Give an e-mail address or a phone number, not both.");
        }

        return PhonePattern.IsMatch(phone) ? phone : throw RefusalException.Malformed("That is not a valid phone number.");
    }

    public static string Email(Fields request)
    {
        var email = request.OptionalText("email").Trim();
        // The length is tested first, so an overlong text never reaches the pattern.
        return email.Length <= MaxEmailLength && EmailPattern.IsMatch(email)
            ? email.ToLowerInvariant()
            : throw RefusalException.Malformed("That is not a valid e-mail address.");
    }
}
