/*
 * Builds the wheel of fortune popup: a face with eight tiles, a ribbon, three prize toasts and the
 * buttons to spin and collect. Build makes the nodes first, catching the ones that matter in out
 * variables, and then hands them to WheelOfFortunePopup, which the buttons call back into. Tile
 * adds to two places at once, the shared lights group and the node it returns, so the lights can
 * lie beneath the pictures.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

internal static class WheelPage
{
    private const int TileCount = 8;
    /// <summary>
    /// 360 / 8 = 45 degrees. The f keeps the division in floating point, which matters for a count
    /// that does not divide 360 evenly.
    /// </summary>
    private const float DegreesPerTile = 360f / TileCount;
    private const float PrizeY = -480;
    private const float ButtonY = -770;

    public static Node Build(Image dimmer)
    {
        var wheel = Ui.Image("Wheel", Art.Wheel.Face).At(0, 100);
        var lights = Ui.Group("Lights");
        // ToArray is needed because the tiles are used twice, as children of the wheel and as the
        // popup's list. A lazy sequence would run Tile again on the second pass, giving the popup
        // tiles that are not on the wheel and adding a second set of lights.
        var tiles = Enumerable.Range(0, TileCount).Select(index => Tile(index, lights)).ToArray();
        // The buttons need the popup and the popup needs the buttons. The click handlers capture
        // this variable, not its value, so it may stay null until the last Add below assigns it,
        // but nothing may click before then.
        WheelOfFortunePopup popup = null!;
        var spinButton = Buttons.Large("Spin", "SPIN", ButtonColor.Green).Playing(PageClips.Pulse).OnClick(() => popup.OnSpinClicked());
        return Popups.Sheet("WheelPopup")
            .Child(Popups.Backdrop())
            .Child(wheel.Child(lights).WithChildren(tiles))
            .Child(Panels.Ribbon("Title", "WHEEL OF FORTUNE", 760, Art.Panels.RibbonGold).Scaled(1.25f).At(0, 680))
            .Child(Prize("WonCoins", Art.Icons.Coin, out var coinText), out var coins)
            .Child(Prize("WonEnergy", Art.Icons.Energy, out var energyText).Child(AlsoCoins()), out var energy)
            .Child(Prize("WonGems", Art.Icons.Gem, out var gemText).Child(AlsoCoins()), out var gems)
            .Child(Trimmings.Cued("SpinSlot", Cue.Rest, spinButton).At(0, -600), out var spin)
            .Child(Trimmings.SecondCollectButton(out var secondAmount).Child(Ui.Group("Glow"), out var glow), out var second)
            .Child(Popups.CollectButton(() => popup.OnCollectWheel(), out var amount).At(0, ButtonY), out var collect)
            .Add(popup = new WheelOfFortunePopup
            {
                bgWhitePopups = dimmer,
                canShowDuringGame = true,
                tiles = [.. tiles.Select(tile => tile.Get<wheelTileReward>())],
                btn_spinWheel = spin,
                btn_collectWheel = collect,
                btn_collectMoreWheel = second,
                glow_collectMoreWheel = glow,
                text_collect = amount,
                text_collectAD = secondAmount,
                rewardWheelObject_coin = coins,
                rewardWheelObject_energy = energy,
                rewardWheelObject_gem = gems,
                text_rewardCoinWheelOfFortune = coinText,
                text_rewardEnergyWheelOfFortune = energyText,
                text_rewardGemWheelOfFortune = gemText,
            });
    }

    /// <summary>Its lights lie under every tile's picture.</summary>
    private static Node Tile(int index, Node lights)
    {
        // Tile 0 stands at the top and the rest follow clockwise. Tile 2 has a turn of -90, so its
        // direction is 90 - 90 = 0 and it sits 272 to the right of the centre. Its lights are
        // rotated by the same turn, which keeps them under it.
        var turn = -DegreesPerTile * index;
        lights.Child(Ui.Group("On").Rotated(turn).As(out var on)
            .Child(Ui.Image("Light", Art.Wheel.TileOn))
            .Child(Ui.Image("Winner", Art.Wheel.TileWinner), out var winner)
            .Child(Ui.Image("Pointer", Art.Wheel.Pointer)));
        return Ui.Group($"Tile{index}").Sized(0, 0).At(Angle.Direction(90 + turn) * 272)
            .Child(Icon(Art.Icons.Coin), out var coin)
            .Child(Icon(Art.Icons.Energy), out var energy)
            .Child(Icon(Art.Icons.Gem), out var gem)
            .Child(Trimmings.Line("Amount", "", TextStyles.Number, 140).At(0, -44), out Label amount)
            .Add(new wheelTileReward
            {
                giftType_gold = coin,
                giftType_energy = energy,
                giftType_gem = gem,
                tileOn = on,
                tileWinner = winner,
                text_reward = amount,
            });

        static Node Icon(Sprite sprite) => Ui.Icon("Icon", sprite, 108).At(0, 24);
    }

    /// <summary>
    /// Sits 124 below the middle of its prize, at -480 - 124 = -604, which is where the spin button
    /// stands (-600), so the two should not be seen together.
    /// </summary>
    private static Node AlsoCoins() =>
        Trimmings.Line("Also", $"and this run's {InlineIcons.Coin} as well", TextStyles.Caption with { Size = 38 }, 700).At(0, -124);

    /// <summary>
    /// The three prizes share one position, so they are passed to the popup as separate objects to
    /// be shown one at a time. The confetti is a child of the toast and so goes off with it.
    /// </summary>
    private static Node Prize(string name, Sprite icon, out Label amount) =>
        Ui.Image(name, Art.Panels.Toast).Sized(560, 170).At(0, PrizeY).PoppingAt(Cue.Go)
            .Child(Trimmings.Amount("Prize", icon, 100, out amount))
            .Child(Trimmings.Confetti());
}
