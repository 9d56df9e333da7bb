/*
 * Shows a day in one of four states made from a highlight, an opacity and a checkmark. Show sets
 * all three each time, so the states can follow one another in any order.
 */
namespace BrindleDash.Game.Menus;

/// <summary>One day of the calendar.</summary>
public sealed class dayRewardTile : Component
{
    /// <summary>
    /// The scale at which the calendar's collect animation leaves the tile.
    /// </summary>
    public const float RestScale = 0.9f;

    public required Node blueFx;
    public required Node checkmark;
    public required Node insides;
    public required Label title;
    public required Label reward_text;
    public required Image icon_image;

    public void SetCurrent() => Show(isToday: true, opacity: 1, isDone: false);

    public void SetCurrentDone() => Show(isToday: true, opacity: 0.5f, isDone: true);

    public void SetOld() => Show(isToday: false, opacity: 0.4f, isDone: true);

    public void SetFuture() => Show(isToday: false, opacity: 1, isDone: false);

    private void Show(bool isToday, float opacity, bool isDone)
    {
        blueFx.SetActive(isToday);
        insides.Opacity = opacity;
        checkmark.SetActive(isDone);
    }
}
