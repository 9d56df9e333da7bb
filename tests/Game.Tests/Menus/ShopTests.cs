/*
 * Checks the shop's tiles and the gem exchange by what they take and give. The tests open the
 * popups through the plus buttons of the menu, or by way of a run refused for lack of energy, and
 * compare balances after taps, drags and holds. Exact starting balances matter, since the expected
 * amounts are worked out from them.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Tests.Menus;

public sealed class ShopTests
{
    [Fact]
    public void A_tile_pays_what_it_says_and_refuses_when_the_gems_are_short()
    {
        using var game = TestGame.AtMenu(new Profile { Level = 30, HeroLevel = 30, Gems = 7 }).Choose("GemsPlus");
        var promise = game.TextOf("CoinFor5/Gain");

        // Seven gems pay for one tile at 5 and leave 2, so the second tap must be refused. Coins
        // start at zero, which makes the whole balance the gain that the tile promised.
        game.Tap("CoinFor5").Tap("CoinFor5");
        Assert.Equal(2, game.Gems);
        Assert.EndsWith($" {game.Coins.FormatToLetterNotation()}", promise);

        // The server can lower the count without a word, and leave the tile looking affordable.
        game.Catalog.Progress.Gems.SetValue(5);
        // The tile was last told of 5 gems, so the tap itself has to look at the balance and find
        // it one short.
        game.Catalog.Progress.Gems.Value = 4;
        Assert.Equal(4, game.Settle().Tap("CoinFor5").Gems);
    }

    [Fact]
    public void Neither_a_drag_nor_the_tap_that_stops_a_fling_trades()
    {
        using var game = TestGame.AtMenu(new Profile { Gems = 5000 }).Choose("CoinsPlus");
        var (list, tile) = (game.Get<ScrollView>(), game.Get("CoinFor15"));

        // The glide is quick enough to fling the list, and four frames later it is still moving,
        // so the tap lands on a rolling list. An offset above the 60 dragged confirms that it did
        // roll on.
        game.Press(tile.Position).Glide(tile.Position + new Vector2(0, 60), seconds: 0.05).Release().Step(4).Tap(tile).Settle();

        Assert.True(list.Offset > 60);
        Assert.Equal(5000, game.Gems);
    }

    [Fact]
    public void Too_little_energy_leads_to_the_energy_tiles_and_the_shop_reopens_at_its_top()
    {
        using var game = TestGame.AtMenu(new Profile { Energy = 4, Gems = 5 }).Choose("Play");
        Assert.True(game.ShowsText("NEED 5 <sprite name=\"icon_energy\">  (ENERGY)"));
        Assert.True(game.CanTap("ExchangeEnergy"));

        game.Tap("EnergyFor5").Choose("Close").Choose("CoinsPlus");

        // Energy goes from 4 to 14 because the tile gives 10 for the 5 gems owned.
        Assert.Equal((14, 0), (game.Energy, game.Gems));
        Assert.Equal(0, game.Get<ScrollView>().Offset, tolerance: 1);
    }

    [Fact]
    public void The_exchange_counts_faster_when_pressed_quickly_stops_at_the_gems_owned_and_pays_once()
    {
        using var game = OpenExchange(gems: 60);
        var exchange = game.Get<PopupCurrentTrade>();

        for (var press = 0; press < 7; press++)
        {
            game.Tap("More");
        }

        // The count starts at 1, the first five presses add 1 each and the last two add 2 each,
        // which makes 10.
        Assert.Equal(1 + 5 + 2 * 2, exchange.input);
        // The pause before Less ends the quick pressing, so the step is 1 again and 10 becomes 9.
        Assert.Equal(9, game.Settle().Tap("Less").Get<PopupCurrentTrade>().input);
        // Holding for four seconds would count past 60 if the gems owned did not stop it. At 30
        // coins a gem, 60 gems then pay 1800, once, despite the second tap.
        game.Press(game.Get("More").Position).Run(4).Release();
        var button = game.Get("Exchange").Position;
        game.TapAt(button).TapAt(button).WaitForMenu();

        Assert.Equal((60 * 30, 0), (game.Coins, game.Gems));
    }

    [Fact]
    public void Without_gems_the_exchange_only_shows_the_rate()
    {
        using var game = OpenExchange(gems: 0);

        Assert.Equal("30", game.TextOf("Get/Amount"));
        Assert.DoesNotContain(["Exchange", "CannotExchange", "More", "Less"], game.CanTap);
    }

    [Fact]
    public void A_button_that_closes_while_held_does_not_go_on_counting()
    {
        using var game = OpenExchange(gems: 60);

        // Back closes the popup while the finger is still down. Reopening it and waiting two
        // seconds would reveal a count that had kept running.
        game.Press(game.Get("More").Position).Run(1).Back().Settle().Release().Choose("CoinsPlus").Choose("ExchangeCoin").Run(2);

        Assert.Equal("1", game.TextOf("Give/Amount"));
    }

    private static TestGame OpenExchange(int gems) => TestGame.AtMenu(new Profile { Gems = gems }).Choose("CoinsPlus").Choose("ExchangeCoin");
}
