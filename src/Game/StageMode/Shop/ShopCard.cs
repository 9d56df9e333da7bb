/*
 * Draws one skin as locked, unlocked or selected and passes clicks on. Configure must run first,
 * since it stores the id that onSelect reports and works out the state from the save data. The
 * card itself changes no save data, so choosing a skin is left to whoever subscribes.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A skin that can be chosen.</summary>
public sealed class ShopCard : Component
{
    private static readonly Color LockedSkin = new(0.25f, 0.25f, 0.25f, 0.25f);

    public required Button m_selectButton;
    public required Image m_skinImage;
    public required Node m_selectTickMark;
    public required Node m_lock;
    public required Image m_background;
    public required Graphic m_backgroundOutline;
    public Color m_unlockedBackgroundColor = Color.White;
    public Color m_backgroundOutlineColor;
    public Color m_selectedBackgroundOutlineColor;

    private int m_id;

    /// <summary>Raised with the skin's id.</summary>
    public event Action<int>? onSelect;

    public enum State
    {
        Locked,
        Unlocked,
        Selected,
    }

    public void Configure(int skinId)
    {
        var datas = ApplicationManager.datas;
        m_id = skinId;
        // Selection is tested first, so the chosen skin shows as Selected without its unlock being
        // looked up.
        SetState(skinId == datas.selectedSkinId ? State.Selected : datas.IsSkinUnlocked(skinId) ? State.Unlocked : State.Locked);
    }

    /// <summary>
    /// Changes only the looks, so a caller can redraw the card without touching the saved
    /// selection.
    /// </summary>
    public void SetState(State state)
    {
        m_lock.SetActive(state == State.Locked);
        m_selectTickMark.SetActive(state == State.Selected);
        m_skinImage.Color = state == State.Locked ? LockedSkin : Color.White;
        m_backgroundOutline.Color = state == State.Selected ? m_selectedBackgroundOutlineColor : m_backgroundOutlineColor;
        // A locked card keeps the background colour that it already has.
        if (state != State.Locked)
        {
            m_background.Color = m_unlockedBackgroundColor;
        }
    }

    protected override void OnCreated() => m_selectButton.Clicked += OnSelectButtonPressed;

    private void OnSelectButtonPressed() => onSelect?.Invoke(m_id);
}
