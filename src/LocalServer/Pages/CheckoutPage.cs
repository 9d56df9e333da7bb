using BrindleDash.LocalServer.Shop;

namespace BrindleDash.LocalServer.Pages;

/// <summary>What a pay link opens. Looking at it pays nothing, so a browser may prefetch or reload it.</summary>
internal sealed class CheckoutPage(Checkout checkout)
{
    private static readonly Page Expired = new("Link expired", $"""
        <p class="centred">This pay link is no longer valid. Choose your pack in the game's shop to get a new one.</p>
        """, StatusCodes.Status404NotFound);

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

        checkout.Pay(order);
        return Receipt(order).SendAsync(http);
    }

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

    private static Page Receipt(Order order) => new("Thank you!", $"""
        <div class="goods"><i class="{Unit(order)}"></i><b>+{order.Goods.Count:N0} {Unit(order)}</b></div>
        <p class="centred">Close this page and go back to the game. Your pack arrives within a few seconds.</p>
        <dl><dt>Order</dt><dd>{order.Id}</dd></dl>
        <p class="notice"><strong>This was a test payment.</strong> No money was taken.</p>
        """);

    private static string Unit(Order order) => order.Goods.IsGems ? "gems" : "medals";

    private Order? FindOrder(HttpContext http) => checkout.Find((string)http.Request.RouteValues["token"]!);
}
