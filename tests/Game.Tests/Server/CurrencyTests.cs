/*
 * Checks how dollar amounts become local money text, and that the chosen country outlasts a
 * restart. GenCurrency has to run before an amount is converted.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Tests.Server;

public sealed class CurrencyTests
{
    /// <summary>
    /// Digits beyond the third are cut towards the lower number, so -1.2341 gives -1.235. Trimming
    /// drops trailing zeros and the thousands separator: 0.99 at 14000 is 13860, while 10 untrimmed
    /// is 140,000.
    /// </summary>
    [Theory]
    [InlineData("US", 2.01, true, "$2.01")]
    [InlineData("", 1.5, false, "$1.500")]
    [InlineData("CN", 1.23499, true, "$1.234")]
    [InlineData("US", -1.2341, true, "$-1.235")]
    [InlineData("de", 1.1, true, "€0.88")]
    [InlineData("IN", 0.99, true, "Rs69.3")]
    [InlineData("ID", 0.99, true, "Rp13860")]
    [InlineData("ID", 10, false, "Rp140,000")]
    public void Money_is_converted_for_the_country_and_cut_exactly(string country, double dollars, bool trim, string shown)
    {
        _ = new World();
        Currency.GenCurrency(country);
        Assert.Equal(shown, Util.CurrencyToRateMoneyString(dollars, keepCount: 0, trim));
    }

    [Fact]
    public void A_single_is_cut_by_its_written_digits()
    {
        _ = new World();
        Currency.GenCurrency("US");
        // Widened to a double, 2.01f is about 2.00999999 and would be cut to 2.009.
        Assert.Equal(2.01f, Currency.ToRateMoney(2.01f));
    }

    [Fact]
    public void The_country_of_the_first_launch_holds_for_good()
    {
        using var game = TestGame.WithScene(_ => { });
        Currency.GenCurrency("jp");
        game.Restart();
        Assert.Equal(("¥", "jp", PayApp.NameToPayApp("PayPay")), (Currency.GetSymbol(), Currency.GetCountryCode(), Currency.GetPayApps()[1]));
        Assert.Equal(51, PayApp.PayAppMap.Count);
    }
}
