/*
 * Lets the player dial a number of gems and swaps them for the popup's gift currency. The plus and
 * minus buttons go through changeInput, which clamps the input, reworks the output and refreshes
 * both labels; OnFrame brings the step back to 1 after a pause. DoExchange charges the gems first
 * and delivers the output only if that succeeded.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

/// <summary>Trades as many gems as the player dials. Quick presses take ever larger steps.</summary>
public sealed class PopupCurrentTrade : PopupScript
{
    private const float PauseThatResetsStep = 0.3f;

    public int howManyChangesToUpRange = 5;
    public required Label input_text;
    public required Label output_text;
    public required Node btnExchange;
    public required Node btnExchange_disabled;
    public required Node tip_noGems;
    public required CustomButton btnPlus;
    public required CustomButton btnMinus;

    private float ratio;
    private int range = 1;
    private int howManyChangesToUpRangeInternal;
    private float timerChangeValue = 0.2f;

    public int input { get; private set; }

    public int output { get; private set; }

    public override void Init()
    {
        base.Init();
        ResetStep();
        input = 0;
        // The clamp to the gems held leaves input at 0 when there are none, which is how the next
        // line learns whether a trade is possible.
        changeInput(1, ignoreGemLimits: false);
        var hasGems = input > 0;
        btnExchange.SetActive(hasGems);
        btnExchange_disabled.SetActive(!hasGems);
        tip_noGems.SetActive(!hasGems);
        btnPlus.IsInteractable = btnMinus.IsInteractable = hasGems;
        if (!hasGems)
        {
            // Shows the price of one gem to a player who has none. The input of 1 cannot be
            // traded, as TryCharge refuses it.
            changeInput(1, ignoreGemLimits: true);
        }
    }

    public void AddInput() => changeInput(range, ignoreGemLimits: false);

    public void RemoveInput() => changeInput(-range, ignoreGemLimits: false);

    public void changeInput(int howMuch, bool ignoreGemLimits)
    {
        timerChangeValue = 0;
        // The step grows by one after every howManyChangesToUpRange changes. With 5, counted from
        // a reset, presses one to five move by 1, the sixth to tenth by 2, and the eleventh by 3.
        if (--howManyChangesToUpRangeInternal <= 0)
        {
            range++;
            howManyChangesToUpRangeInternal = howManyChangesToUpRange;
        }

        input = ignoreGemLimits ? input + howMuch : Math.Max(0, Math.Min(input + howMuch, Hub.gem.Value));
        // A currency that gems do not buy gives null and leaves the earlier ratio standing.
        ratio = GemTrade.UnitsPerGem(giftType) ?? ratio;
        output = Amounts.Times(input, ratio);
        input_text.Text = input.FormatToLetterNotation();
        output_text.Text = output.FormatToLetterNotation();
    }

    public void DoExchange()
    {
        UISounds.PlayCollectButtonSound();
        if (input > 0 && GemTrade.TryCharge(input, giftType))
        {
            GemTrade.Deliver(giftType, output, btnExchange);
            input = 0;
            changeInput(0, ignoreGemLimits: false);
            GameIManager.instance.ClosePopups();
        }
    }

    protected override void OnFrame()
    {
        if (timerChangeValue < PauseThatResetsStep)
        {
            timerChangeValue += Time.Delta;
        }
        else
        {
            ResetStep();
        }
    }

    private void ResetStep() => (range, howManyChangesToUpRangeInternal) = (1, howManyChangesToUpRange);
}
