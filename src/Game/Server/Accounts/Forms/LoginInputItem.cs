/*
 * Binds the inputs of an account form to named children of a page, checks what is typed and shows
 * the matching tips. Init comes first: until then the texts read as "" and the checks find nothing
 * to flag. After it there are two paths to a tip. Leaving a field runs the handler from Watch,
 * which shows or hides that field's tip, while CheckInputTextFormat gathers the errors of the
 * whole form into one tag and shows a tip for each. The rules themselves are in LoginUIManager.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The fields of an account form, with their checks and tips. A page has whichever of them it needs; the others read as "".</summary>
public sealed class LoginInputItem
{
    /// <summary>
    /// Roots whose handlers are already attached. Without it, a second Init on the same root would
    /// subscribe twice, so that one Enter raised Submitted twice.
    /// </summary>
    private readonly HashSet<Node> _wiredRoots = [];
    private InputField? _phoneInput;
    private InputField? _emailInput;
    private InputField? _pwdInput;
    private InputField? _pwdConfirmInput;
    private InputField? _secureCodeInput;
    private Node? _phoneErrorTips;
    /// <summary>
    /// A Label rather than a bare Node, because CheckEmail changes its wording with the reason; the
    /// other tips are only switched on and off.
    /// </summary>
    private Label? _emailErrorTips;
    private Node? _pwdErrorTips;
    private Node? _pwdConfirmErrorTips;
    private Node? _secureCodeErrorTips;

    /// <summary>The player pressed Enter in one of the fields.</summary>
    public event Action? Submitted;

    /// <summary>A sign-up form says so when an address holds a space.</summary>
    public bool isRegister { get; set; }

    public Node? phoneRoot { get; private set; }

    public Node? emailRoot { get; private set; }

    public Node? pwdRoot { get; private set; }

    public Node? pwdConfirmRoot { get; private set; }

    public Dropdown? dropdown { get; private set; }

    /// <summary>
    /// Setting a text does nothing when the page lacks the field, here and in the four properties
    /// below.
    /// </summary>
    public string email { get => _emailInput?.Text ?? ""; set => _emailInput?.Text = value; }

    public string phone { get => _phoneInput?.Text ?? ""; set => _phoneInput?.Text = value; }

    public string password { get => _pwdInput?.Text ?? ""; set => _pwdInput?.Text = value; }

    public string pwdConfirm { get => _pwdConfirmInput?.Text ?? ""; set => _pwdConfirmInput?.Text = value; }

    public string secureCode { get => _secureCodeInput?.Text ?? ""; set => _secureCodeInput?.Text = value; }

    /// <summary>
    /// Reads false both for a field that shows its text and for one that the page lacks.
    /// </summary>
    public bool pwdInputTypeIsPassword { get => _pwdInput is { IsMasked: true }; set => _pwdInput?.IsMasked = value; }

    public bool pwdConfirmInputTypeIsPassword { get => _pwdConfirmInput is { IsMasked: true }; set => _pwdConfirmInput?.IsMasked = value; }

    /// <summary>The one name that the account goes by, whatever the hidden field still holds.</summary>
    public (string Email, string Phone) Identifier(AccountType type) => type == AccountType.Phone ? ("", dropdown?.SelectedText + phone) : (email, "");

    /// <summary>Binds the form to a part of a page. One that was bound before keeps its handlers and its list of codes.</summary>
    public void Init(Node root)
    {
        (phoneRoot, emailRoot) = (root.FindChildByName("phone"), root.FindChildByName("email"));
        (pwdRoot, pwdConfirmRoot) = (root.FindChildByName("password"), root.FindChildByName("passwordConfirm"));
        _phoneInput = phoneRoot?.FindCom<InputField>("inputPhone");
        _emailInput = emailRoot?.FindCom<InputField>("inputEmail");
        _pwdInput = pwdRoot?.FindCom<InputField>("inputPassword");
        _pwdConfirmInput = pwdConfirmRoot?.FindCom<InputField>("inputPasswordConfirm");
        _secureCodeInput = root.FindChildByName("code")?.FindCom<InputField>("inputCode");
        dropdown = phoneRoot?.FindCom<Dropdown>("inputPhone/dropdown");
        _emailErrorTips = emailRoot?.FindCom<Label>("errorEmail");
        _emailErrorTips?.Node.SetActive(false);
        _phoneErrorTips = HiddenTip("errorPhone");
        _pwdErrorTips = HiddenTip("errorPassword");
        _pwdConfirmErrorTips = HiddenTip("errorPasswordConfirm");
        _secureCodeErrorTips = HiddenTip("errorCode");
        // Add answers false for a root that was seen before. The fields above are looked up again
        // either way, but the handlers keep the inputs and tips that were found when they were
        // attached.
        if (_wiredRoots.Add(root))
        {
            // AddRange appends, so a second run on the same dropdown would list each code twice.
            dropdown?.Options.AddRange(CountryAreCode.List);
            InitTouchListener();
        }

        Node? HiddenTip(string name) => root.FindChildByName(name)?.Inactive();
    }

    /// <summary>
    /// Joins one flag for each field that fails. E-mail and phone count only while their roots are
    /// active, so the hidden one of the two cannot block the form; code and passwords count
    /// whenever they are bound. An input is found through its root, so a bound input implies a root
    /// that is not null. With a bad address and the code "123" the result is 4 | 64 = 68. Two empty
    /// passwords give 8 | 16 = 24, since IsSamePassword refuses empty text.
    /// </summary>
    public InputFormatErrorTag GetInputFormatErrorTag() =>
        Flag(InputFormatErrorTag.Email, _emailInput is not null && emailRoot!.IsActive && !CheckEmail())
        | Flag(InputFormatErrorTag.Phone, _phoneInput is not null && phoneRoot!.IsActive && phone.Length == 0)
        | Flag(InputFormatErrorTag.SecureCode, _secureCodeInput is not null && !LoginUIManager.VerifySecureCode(secureCode))
        | Flag(InputFormatErrorTag.Pwd, _pwdInput is not null && !LoginUIManager.VerifyPassword(password))
        | Flag(
            InputFormatErrorTag.PwdConfirm,
            _pwdInput is not null && _pwdConfirmInput is not null && !LoginUIManager.IsSamePassword(password, pwdConfirm));

    /// <summary>Only ever shows tips. Each goes when its field is left in order.</summary>
    public void UpdateTagErrorState(InputFormatErrorTag tag)
    {
        Show(InputFormatErrorTag.Phone, _phoneErrorTips);
        Show(InputFormatErrorTag.Email, _emailErrorTips?.Node);
        Show(InputFormatErrorTag.SecureCode, _secureCodeErrorTips);
        Show(InputFormatErrorTag.Pwd, _pwdErrorTips);
        Show(InputFormatErrorTag.PwdConfirm, _pwdConfirmErrorTips);

        void Show(InputFormatErrorTag flag, Node? tip)
        {
            // HasFlag wants all bits of the flag. A tag of Email alone is 4 and Phone is 5, so a
            // bad address does not bring up the phone tip.
            if (tag.HasFlag(flag))
            {
                tip?.SetActive(true);
            }
        }
    }

    /// <summary>
    /// Checks nothing itself, so a caller can mark fields for a reason other than their format.
    /// </summary>
    public void ShowTagErrorState(InputFormatErrorTag tag) => UpdateTagErrorState(tag);

    /// <summary>
    /// None means that the form can be sent. The tag is worked out first, as that also puts the
    /// right wording into the e-mail tip before it is shown.
    /// </summary>
    public InputFormatErrorTag CheckInputTextFormat()
    {
        var tag = GetInputFormatErrorTag();
        UpdateTagErrorState(tag);
        return tag;
    }

    private static InputFormatErrorTag Flag(InputFormatErrorTag flag, bool isWrong) => isWrong ? flag : InputFormatErrorTag.None;

    /// <summary>
    /// Each click flips the mask. A page without an eye gets no handler.
    /// </summary>
    private static void WireEye(Node? root, InputField? input) => root?.FindChildByName("eye")?.OnClick(() => input?.IsMasked = !input.IsMasked);

    /// <summary>
    /// Sets the wording on every call, even for a valid address; whether the tip is visible is left
    /// to the caller.
    /// </summary>
    private bool CheckEmail()
    {
        var isValid = LoginUIManager.VerifyEmail(email, isRegister, out var message);
        _emailErrorTips?.Text = message;
        return isValid;
    }

    private void InitTouchListener()
    {
        Watch(_secureCodeInput, _secureCodeErrorTips, LoginUIManager.VerifySecureCode);
        Watch(_emailInput, _emailErrorTips?.Node, _ => CheckEmail());
        Watch(_phoneInput, _phoneErrorTips, number => number.Length > 0);
        Watch(_pwdInput, _pwdErrorTips, LoginUIManager.VerifyPassword);
        // Compares with the first password as it reads when the player leaves this field, not as
        // it was when the handler was attached.
        Watch(_pwdConfirmInput, _pwdConfirmErrorTips, repeated => LoginUIManager.IsSamePassword(password, repeated));
        WireEye(pwdRoot, _pwdInput);
        WireEye(pwdConfirmRoot, _pwdConfirmInput);
    }

    private void Watch(InputField? input, Node? tip, Func<string, bool> isCorrect)
    {
        // Submitted is looked up at each press, so subscribers that come after Init are reached
        // too.
        input?.Submitted += _ => Submitted?.Invoke();
        input?.EditEnded += text =>
        {
            tip?.SetActive(!isCorrect(text));
            // Text of nothing but white space is emptied, so that it does not linger as an entry
            // that looks blank.
            if (string.IsNullOrWhiteSpace(text))
            {
                input.Text = "";
            }
        };
    }
}
