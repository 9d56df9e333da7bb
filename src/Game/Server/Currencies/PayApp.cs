/*
 * Keeps a fixed catalogue of payment apps, one static instance each, and finds them by name.
 * PayAppMap is filled by reflection over the public static fields, so a new PayApp field joins it
 * without further registration; OfType drops the int constants, which reflection returns too.
 * Static initializers run in textual order, so the map has to stay below the apps: above them it
 * would read nulls and end up empty. Two apps of one name would make ToDictionary throw and the
 * type fail to initialize.
 */
using System.Reflection;

namespace BrindleDash.Game.Server;

/// <summary>A payment app, and the kind of account that a player names for it.</summary>
public sealed record PayApp(string Name, int InputType)
{
    /// <summary>
    /// The values of InputType. They are separate codes and not flags: TEL_EMAIL is 7, while TEL |
    /// EMAIL would give 3, which is ACCOUNT. ToString writes the number, so renumbering changes its
    /// text.
    /// </summary>
    public const int TEL = 1;
    public const int EMAIL = 2;
    public const int ACCOUNT = 3;
    public const int CARD_NUMBER = 4;
    public const int COINBASE_ACCOUNT = 5;
    public const int PIX_ACCOUNT = 6;
    public const int TEL_EMAIL = 7;

    /// <summary>
    /// nameof ties each app's name to its field, spelling and case included. Renaming a field
    /// therefore changes its key in PayAppMap, its ToString text and the logo and icon addresses
    /// built from it, which must match the image names in the UI package.
    /// </summary>
    public static readonly PayApp DANA = new(nameof(DANA), TEL);
    public static readonly PayApp OVO = new(nameof(OVO), TEL);
    public static readonly PayApp GCASH = new(nameof(GCASH), TEL);
    public static readonly PayApp PAYMAYA = new(nameof(PAYMAYA), TEL);
    public static readonly PayApp GRABPAY = new(nameof(GRABPAY), TEL);
    public static readonly PayApp COINS = new(nameof(COINS), TEL);
    public static readonly PayApp Easypaisa = new(nameof(Easypaisa), TEL);
    public static readonly PayApp Jazzcash = new(nameof(Jazzcash), TEL);
    public static readonly PayApp YooMoney = new(nameof(YooMoney), TEL);
    public static readonly PayApp MobileCarriersBalance = new(nameof(MobileCarriersBalance), TEL);
    public static readonly PayApp Messenger = new(nameof(Messenger), ACCOUNT);
    public static readonly PayApp CashApp = new(nameof(CashApp), ACCOUNT);
    public static readonly PayApp Tez = new(nameof(Tez), ACCOUNT);
    public static readonly PayApp PayPal = new(nameof(PayPal), ACCOUNT);
    public static readonly PayApp Coinbase = new(nameof(Coinbase), ACCOUNT);
    public static readonly PayApp BancoInter = new(nameof(BancoInter), ACCOUNT);
    public static readonly PayApp Nubank = new(nameof(Nubank), ACCOUNT);
    public static readonly PayApp LinePay = new(nameof(LinePay), ACCOUNT);
    public static readonly PayApp Alipay = new(nameof(Alipay), ACCOUNT);
    public static readonly PayApp Sberbank = new(nameof(Sberbank), ACCOUNT);
    public static readonly PayApp PromptPay = new(nameof(PromptPay), ACCOUNT);
    public static readonly PayApp TrueMoney = new(nameof(TrueMoney), ACCOUNT);
    public static readonly PayApp AirPay = new(nameof(AirPay), ACCOUNT);
    public static readonly PayApp Paysbuy = new(nameof(Paysbuy), ACCOUNT);
    public static readonly PayApp gopay = new(nameof(gopay), ACCOUNT);
    public static readonly PayApp XLTunai = new(nameof(XLTunai), ACCOUNT);
    public static readonly PayApp smartfren = new(nameof(smartfren), ACCOUNT);
    public static readonly PayApp Shopeepay = new(nameof(Shopeepay), ACCOUNT);
    public static readonly PayApp AIfamart = new(nameof(AIfamart), ACCOUNT);
    public static readonly PayApp Kredivo = new(nameof(Kredivo), ACCOUNT);
    public static readonly PayApp MBBank = new(nameof(MBBank), ACCOUNT);
    public static readonly PayApp MoMo = new(nameof(MoMo), ACCOUNT);
    public static readonly PayApp ATMBCA = new(nameof(ATMBCA), ACCOUNT);
    public static readonly PayApp BitCoins = new(nameof(BitCoins), ACCOUNT);
    public static readonly PayApp PAGBANK = new(nameof(PAGBANK), EMAIL);
    public static readonly PayApp PagSeguro = new(nameof(PagSeguro), ACCOUNT);
    public static readonly PayApp PIX = new(nameof(PIX), PIX_ACCOUNT);
    public static readonly PayApp Amazon = new(nameof(Amazon), ACCOUNT);
    public static readonly PayApp BluePay = new(nameof(BluePay), ACCOUNT);
    public static readonly PayApp Boleto = new(nameof(Boleto), ACCOUNT);
    public static readonly PayApp DOKUWallet = new(nameof(DOKUWallet), ACCOUNT);
    public static readonly PayApp DragonPay = new(nameof(DragonPay), ACCOUNT);
    public static readonly PayApp iPay88 = new(nameof(iPay88), ACCOUNT);
    public static readonly PayApp Paytm = new(nameof(Paytm), ACCOUNT);
    public static readonly PayApp RecargaPay = new(nameof(RecargaPay), ACCOUNT);
    public static readonly PayApp WaliPay = new(nameof(WaliPay), ACCOUNT);
    public static readonly PayApp QIWI = new(nameof(QIWI), ACCOUNT);
    public static readonly PayApp WebMoney = new(nameof(WebMoney), ACCOUNT);
    public static readonly PayApp PayPay = new(nameof(PayPay), ACCOUNT);
    public static readonly PayApp RakutenPay = new(nameof(RakutenPay), ACCOUNT);
    public static readonly PayApp Lazada = new(nameof(Lazada), TEL_EMAIL);

    /// <summary>All of the above, by name.</summary>
    public static IReadOnlyDictionary<string, PayApp> PayAppMap { get; } = typeof(PayApp)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(app => app.GetValue(null))
        .OfType<PayApp>()
        .ToDictionary(app => app.Name);

    public string logoUrl => GetLogoUrl(Name);

    public string iconUrl => GetIconUrl(Name);

    public static string GetLogoUrl(string name) => $"ui://SRedeemUI/logo_{name}";

    public static string GetIconUrl(string name) => $"ui://SRedeemUI/icon_{name}";

    /// <summary>
    /// Gives null for an unknown name, but throws on a null one. The match is case-sensitive:
    /// "gopay" is found and "GoPay" is not.
    /// </summary>
    public static PayApp? NameToPayApp(string name) => PayAppMap.GetValueOrDefault(name);

    /// <summary>
    /// Replaces the text that a record would generate with name and code alone, so DANA gives
    /// "DANA,1".
    /// </summary>
    public override string ToString() => $"{Name},{InputType}";
}
