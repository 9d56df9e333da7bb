/*
 * Ranks the payment apps in fixed lists, which the currencies pass to their base constructor;
 * currencies may share one, as MYR and VND share SortB. The lists hold the very instances that
 * PayApp declares, so the first use of this class initializes PayApp as well. Position is the
 * rank, first place first.
 */
using static BrindleDash.Game.Server.PayApp;

namespace BrindleDash.Game.Server;

/// <summary>The orders in which the regions list their payment apps.</summary>
public static class PayAppSort
{
    /// <summary>
    /// Each list names ten different apps, PayPal among them in every one; a currency that needs
    /// another order needs a list of its own, since editing a shared one moves the others too.
    /// </summary>
    public static readonly IReadOnlyList<PayApp> SortA = [PayPal, CashApp, Paytm, Tez, Coinbase, BancoInter, Nubank, LinePay, Alipay, Sberbank];
    public static readonly IReadOnlyList<PayApp> SortB = [PromptPay, PayPal, TrueMoney, LinePay, AirPay, MBBank, Alipay, Paysbuy, MoMo, Messenger];
    public static readonly IReadOnlyList<PayApp> SortC = [PayPal, gopay, OVO, ATMBCA, XLTunai, smartfren, Shopeepay, AIfamart, TrueMoney, Kredivo];
    public static readonly IReadOnlyList<PayApp> SortD = [Nubank, Messenger, BancoInter, PayPal, LinePay, Coinbase, Alipay, Sberbank, Tez, CashApp];
    public static readonly IReadOnlyList<PayApp> SortE = [Sberbank, YooMoney, QIWI, WebMoney, PayPal, Messenger, Alipay, BancoInter, Coinbase, LinePay];
    public static readonly IReadOnlyList<PayApp> SortF = [OVO, DANA, Shopeepay, PayPal, gopay, DOKUWallet, WaliPay, iPay88, smartfren, Alipay];
    public static readonly IReadOnlyList<PayApp> SortG = [GRABPAY, GCASH, PayPal, Alipay, PAYMAYA, DragonPay, ATMBCA, XLTunai, smartfren, Shopeepay];
    public static readonly IReadOnlyList<PayApp> SortH = [PayPal, PayPay, LinePay, RakutenPay, Alipay, TrueMoney, Paysbuy, XLTunai, BluePay, ATMBCA];
    public static readonly IReadOnlyList<PayApp> SortI = [Nubank, PIX, Boleto, PagSeguro, RecargaPay, PayPal, LinePay, Alipay, Coinbase, Tez];
}
