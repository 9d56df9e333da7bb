/*
 * Serves both steps of a pay link: ShowAsync displays the order as it stands, and ConfirmAsync
 * pays it. Both find the order by the token in the route, and answer with the same 404 page when
 * there is none. The forms name no action, so a browser posts them back to the address it is on,
 * token included. Everything about the order lives behind Checkout; this class only picks the page
 * to send.
 */
using BrindleDash.LocalServer.Shop;
using Microsoft.Data.Sqlite;

namespace BrindleDash.LocalServer.Pages;

/// <summary>What a pay link opens. Looking at it pays nothing, so a browser may prefetch or reload it.</summary>
internal sealed class CheckoutPage(Checkout checkout)
{
    private static readonly Page Expired = new("Link expired", $"""
        <p class="centred">This pay link is no longer valid. Choose your pack in the game's shop to get a new one.</p>
        """, StatusCodes.Status404NotFound);

    /// <summary>
    /// The order of the cases matters: a missing order is ruled out first, then an unpaid one gets
    /// the form, and what is left has been paid. Reloading the link after payment therefore shows
    /// the receipt.
    /// </summary>
    public Task ShowAsync(HttpContext http) => (FindOrder(http) switch
    {
        null => Expired,
        { PaidAt: null } order => Offer(order),
        var order => Receipt(order),
    }).SendAsync(http);

    public Task ConfirmAsync(HttpContext http)
    {
        if (FindOrder(http) is not { } order)
        {
            return Expired.SendAsync(http);
        }

        try
        {
            // Must come before the receipt is built, since a failure here has to end in the page
            // that offers another try. Errors of other kinds than the two caught below go on to
            // the host.
            checkout.Pay(order);
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            // Nothing was stored, so the order is as unpaid as it was, and the same button can pay it once it can be stored.
            var why = error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } ? "the server's disk is full" : "the server could not store it";
            return NotTaken(order, why).SendAsync(http);
        }

        return Receipt(order).SendAsync(http);
    }

    /// <summary>
    /// Page formats the holes later, so N0 and N2 work only on values that it leaves as numbers,
    /// int and decimal: 1200 would read 1,200.
    /// </summary>
    private static Page Offer(Order order) => new("Checkout", $"""
        <div class="goods"><i class="{Unit(order)}"></i><b>{order.Goods.Count:N0} {Unit(order)}</b></div>
        <dl>
        <dt>Pack</dt><dd>{order.Goods.Title}</dd>
        <dt>Pay with</dt><dd>{order.Channel}</dd>
        <dt>Price</dt><dd>${order.Goods.Price:N2}</dd>
        </dl>
        <p class="notice"><strong>This is a test payment.</strong> It takes no money and asks for no card.</p>
        <form method="post"><button>Confirm</button></form>
        """);

    private static Page NotTaken(Order order, string why) => new("Not paid", $"""
        <div class="goods"><i class="{Unit(order)}"></i><b>{order.Goods.Count:N0} {Unit(order)}</b></div>
        <p class="centred">The payment could not be taken, because {why}. Nothing was paid, and you can try again.</p>
        <form method="post"><button>Try again</button></form>
        """, StatusCodes.Status503ServiceUnavailable);

    private static Page Receipt(Order order) => new("Thank you!", $"""
        <div class="goods"><i class="{Unit(order)}"></i><b>+{order.Goods.Count:N0} {Unit(order)}</b></div>
        <p class="centred">Close this page and go back to the game. Your pack arrives within a few seconds.</p>
        <dl><dt>Order</dt><dd>{order.Id}</dd></dl>
        <p class="notice"><strong>This was a test payment.</strong> No money was taken.</p>
        """);

    /// <summary>
    /// The word is both the text shown and the class of the icon element, so rewording it also
    /// changes what a style sheet has to match.
    /// </summary>
    private static string Unit(Order order) => order.Goods.IsGems ? "gems" : "medals";

    /// <summary>
    /// The route that leads here must have a "token" part.
    /// </summary>
    private Order? FindOrder(HttpContext http) => checkout.Find((string)http.Request.RouteValues["token"]!);
}
