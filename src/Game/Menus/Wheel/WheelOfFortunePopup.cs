/*
 * Runs the wheel from spin to payout as a chain of routines. OnSpinClicked starts Spin, which
 * walks the light round the tiles and then starts PresentPrize to work out the prize and bring in
 * the buttons; collecting starts PayOut, which credits everything, sends the icons and asks for
 * the popup to close. They share whereWheelLanded, which is both the lit tile and the index of the
 * prize, and giftValue, which PresentPrize must set before PayOut reads it. Init clears the two
 * flags that allow one spin and one payout per opening.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

/// <summary>A coin tile multiplies the run's coins; any other pays its own amount on top of them.</summary>
public sealed class WheelOfFortunePopup : PopupScript
{
    // With these three the light takes 24 steps, three whole rounds, and so stops on the tile that it was drawn to start from.
    private const float FirstJumpSeconds = 0.04f;
    private const float JumpSlowdown = 0.016f;
    private const float LastJumpSeconds = 0.4f;
    private const int TilesThatCanWin = 7;
    private const float SecondsBetweenWaves = 0.25f;
    private const int PrizeIcons = 50;
    private const int RunCoinIcons = 25;

    public required wheelTileReward[] tiles;
    public required Node btn_spinWheel;
    public required Node btn_collectWheel;
    public required Node btn_collectMoreWheel;
    public required Node glow_collectMoreWheel;
    public required Node rewardWheelObject_coin;
    public required Node rewardWheelObject_energy;
    public required Node rewardWheelObject_gem;
    public required Label text_rewardCoinWheelOfFortune;
    public required Label text_rewardEnergyWheelOfFortune;
    public required Label text_rewardGemWheelOfFortune;

    /// <summary>
    /// Stays true after the wheel has stopped; only Init clears it, so a second press cannot draw
    /// another prize.
    /// </summary>
    private bool spinning;
    private bool gotReward;
    /// <summary>
    /// The running PresentPrize. DoCollect stops it so that it cannot bring a button back while
    /// PayOut is sending the buttons away.
    /// </summary>
    private Routine? reference;

    public static WheelOfFortunePopup? instance1 => Singleton<WheelOfFortunePopup>.Current;

    public int whereWheelLanded { get; private set; }

    /// <summary>
    /// Looked up afresh on each read, so it names the final prize only once the light has stopped.
    /// </summary>
    private GameData.WheelRewards Prize => Hub.gameData.wheelRewards[whereWheelLanded];

    public override void Init()
    {
        // Ends by setting the collect texts from the old giftValue; PresentPrize writes them again
        // once the prize is known.
        base.Init();
        gotReward = spinning = false;
        ShowPrize(null);
        Array.ForEach([glow_collectMoreWheel, btn_collectWheel, btn_collectMoreWheel], node => node.SetActive(false));
        btn_spinWheel.ShowWithStatus(Cue.Rest);
        for (var index = 0; index < tiles.Length; index++)
        {
            tiles[index].Init(index);
        }
    }

    public void OnSpinClicked()
    {
        if (!spinning)
        {
            spinning = true;
            btn_spinWheel.SetLevelStatus(Cue.Go);
            StartRoutine(Spin());
        }
    }

    /// <summary>
    /// Leads to the overload below, not to the base class's DoCollect, so gotReward and not
    /// canClick guards against a second payout.
    /// </summary>
    public void OnCollectWheel() => DoCollect(1);

    /// <param name="multiplier">Above 1, it is paid in two halves.</param>
    public void DoCollect(int multiplier)
    {
        if (!gotReward)
        {
            gotReward = true;
            reference?.Stop();
            // A multiplier of 4 becomes 2 with doubledWheel set: PayOut takes the prize times 2,
            // credits it twice over, and sends two waves of icons. A multiplier of 1 is passed on
            // as it is, with one wave.
            StartRoutine(PayOut(multiplier > 1 ? multiplier / 2 : multiplier, doubledWheel: multiplier > 1));
        }
    }

    /// <summary>The collect-more button has nothing to offer.</summary>
    public void OnCollectADWheel()
    {
    }

    /// <summary>
    /// Replaces the base method without calling it, so this popup registers as instance1 and not as
    /// PopupScript.instance.
    /// </summary>
    protected override void OnFirstFrame() => Singleton<WheelOfFortunePopup>.Current ??= this;

    private IEnumerator<Wait> Spin()
    {
        Hub.WheelOfFortuneUsedEvent.Raise();
        // Drawn before the light moves, but MoveLight advances the same field. The prize is
        // therefore the tile where the light ends, and another number of steps would shift it away
        // from the draw.
        whereWheelLanded = Random.Range(0, TilesThatCanWin);
        // The waits run 0.04, 0.056 and so on up to 0.392, the last below 0.4, which makes 23
        // jumps. The one after the loop is the 24th; with eight tiles, 24 steps lead back to the
        // start.
        for (var timeBetweenJumps = FirstJumpSeconds; timeBetweenJumps < LastJumpSeconds; timeBetweenJumps += JumpSlowdown)
        {
            yield return Wait.Seconds(timeBetweenJumps);
            MoveLight();
            UISounds.PlayWheelTurningSound();
        }

        yield return Wait.Seconds(LastJumpSeconds);
        MoveLight();
        UISounds.PlayWheelStopSound();
        tiles[whereWheelLanded].SetWinner();
        tiles[whereWheelLanded].Node.TweenScales((1.15f, 0.02f, Ease.OutQuad), (1, 0.5f, Ease.InCubic));
        yield return Wait.Seconds(0.4f);
        // Started as a routine of its own, so that DoCollect can stop it by its handle.
        reference = StartRoutine(PresentPrize());
    }

    private void MoveLight()
    {
        // The old tile goes dark before the index moves on, or it would stay lit. The remainder
        // takes the light from the last tile back to the first.
        tiles[whereWheelLanded].SetOff();
        whereWheelLanded = (whereWheelLanded + 1) % tiles.Length;
        tiles[whereWheelLanded].SetOn();
        VibrationManager.Vibrate(VibrationManager.Force.Light);
    }

    private IEnumerator<Wait> PresentPrize()
    {
        var currency = Prize.wheelRewardTypes;
        // For coins the tile's number is a factor: 3 on a run of 200 coins gives 600. For energy
        // or gems it is the amount itself, so 5 stays 5.
        giftValue = Amounts.Times(Prize.wheelRewardsNumbers, currency == UILibrary.CurrencyTypes.Coin ? Hub.coinsRun.Value : 1);
        ShowPrize(currency);
        Array.ForEach(
            [text_rewardCoinWheelOfFortune, text_rewardEnergyWheelOfFortune, text_rewardGemWheelOfFortune, text_collect],
            label => label?.Text = giftValue.FormatToLetterNotation());
        text_collectAD?.Text = Amounts.OnSecondButton(giftValue).FormatToLetterNotation().AddIconSuffix(currency);
        // The collect-more button comes in first, and the plain one 1.2 seconds later.
        yield return Wait.Seconds(1.1f);
        btn_collectMoreWheel.ShowWithStatus(Cue.Go);
        glow_collectMoreWheel.SetActive(true);
        glow_collectMoreWheel.TweenScale(1.1f, 0.2f).From(Vector2.Zero);
        yield return Wait.Seconds(1.2f);
        btn_collectWheel.ShowWithStatus(Cue.Rest);
    }

    /// <summary>
    /// The multiplier here is already halved when doubledWheel is set. The short waits at the start
    /// let the buttons leave one after the other before anything is credited.
    /// </summary>
    private IEnumerator<Wait> PayOut(int multiplierCollect, bool doubledWheel)
    {
        var menu = GameIManager.instance;
        yield return Wait.Seconds(0.05f);
        btn_collectMoreWheel.SetLevelStatus(Cue.Rest);
        glow_collectMoreWheel.TweenScale(0, 0.3f).Eased(Ease.InCirc);
        yield return Wait.Seconds(0.1f);
        btn_collectWheel.SetLevelStatus(Cue.Go);
        yield return Wait.Seconds(0.2f);

        // The gauge is emptied in the frame that credits all that the spin pays, so that one commit stores them together: a crash before
        // it keeps the spin, and none after it can lose what was won. The waves of icons that follow only show it.
        Hub.gatheredWheelOfFortune.SetValue(0);
        var currency = Prize.wheelRewardTypes;
        var prize = Amounts.Times(giftValue, multiplierCollect);
        var paysRunCoins = currency is UILibrary.CurrencyTypes.Energy or UILibrary.CurrencyTypes.Gem;
        // A currency outside the enum credits no prize and sends no prize icons, yet the gauge is
        // still emptied and the popup still closes.
        if (Enum.IsDefined(currency))
        {
            menu.Credit(currency, Amounts.Times(prize, doubledWheel ? 2 : 1));
        }

        if (paysRunCoins)
        {
            menu.Credit(UILibrary.CurrencyTypes.Coin, Amounts.Times(Hub.coinsRun.Value, multiplierCollect));
        }

        // A coin prize holds the run's coins.
        menu.SettleRunCoins();

        // The icons burst from the button that stands for the chosen payout.
        var origin = (doubledWheel ? btn_collectMoreWheel : btn_collectWheel).Position;
        if (Enum.IsDefined(currency))
        {
            SendPrizeIcons();
            yield return Wait.Seconds(SecondsBetweenWaves);
            if (doubledWheel)
            {
                SendPrizeIcons();
            }
        }

        if (paysRunCoins)
        {
            yield return Wait.Seconds(SecondsBetweenWaves);
            // The count sets how many icons fly, not what is paid; the coins were credited above.
            menu.resourceContainer.SpawnWave(UILibrary.CurrencyTypes.Coin, origin, RunCoinIcons);
        }

        Array.ForEach([rewardWheelObject_coin, rewardWheelObject_energy, rewardWheelObject_gem], display => display.SetLevelStatus(Cue.Rest));
        yield return Wait.Seconds(0.2f);
        // Asked for only after the last wave has been sent and the prize displays have had 0.2
        // seconds to leave.
        Hub.RequestClosePopupsEvent.Raise();
        menu.ZeroWheelOfFortuneSlider();
        menu.PrepareGoToMenu();

        void SendPrizeIcons()
        {
            UISounds.PlayCollectButtonSound();
            // Sends 50 icons whatever the prize is worth, which is also the most that a reward
            // wave shows.
            menu.resourceContainer.SpawnWave(currency, origin, PrizeIcons);
        }
    }

    /// <summary>
    /// Null stands for no prize yet, as when Init clears the display before a spin.
    /// </summary>
    private void ShowPrize(UILibrary.CurrencyTypes? currency)
    {
        CurrencyIcons.ShowOnly(currency, rewardWheelObject_coin, rewardWheelObject_energy, rewardWheelObject_gem);
        Array.ForEach([rewardWheelObject_coin, rewardWheelObject_energy, rewardWheelObject_gem], display => display.SetLevelStatus(Cue.Go));
    }
}
