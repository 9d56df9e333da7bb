/*
 * Shows one hero's figure and lock image. Init fills the card at side size with the lock hidden;
 * the carousel then calls ShowLockImage once the card is in the middle, and HideLockImage and
 * AnimateScale as it moves away.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>One place of the carousel. Beyond either end of the heroes it is empty.</summary>
public sealed class CharacterCard : Component
{
    // Design pixels to one unit of the figure.
    public const float SideScale = 120;
    public const float MainScale = 220;

    private const float ScaleSeconds = 0.5f;

    public required Image m_lockImage;
    public Sprite? m_lockedSprite;
    public Sprite? m_unlockedSprite;
    public required Node m_characterParent;

    private Node? m_character;

    public static bool Exists(int characterID) => characterID >= 0 && characterID < ApplicationManager.assets.shopSkinsPrefab.Length;

    public void Init(int characterID)
    {
        // Clears the parent first, so that a second Init does not leave two figures in it.
        m_characterParent.DestroyChildren();
        // An id such as -1, left of the first hero, leaves this null, and the scaling methods then
        // do nothing.
        m_character = Exists(characterID) ? ApplicationManager.assets.shopSkinsPrefab[characterID].SpawnNode(m_characterParent).Scaled(SideScale) : null;
        m_lockImage.Sprite = ApplicationManager.datas.IsSkinUnlocked(characterID) ? m_unlockedSprite : m_lockedSprite;
        HideLockImage();
    }

    public void ShowLockImage()
    {
        m_lockImage.Node.SetActive(true);
        // Sets the full size at once, which a card dealt straight into the middle needs, as no
        // tween has enlarged it.
        m_character?.Scaled(MainScale);
    }

    public void HideLockImage() => m_lockImage.Node.SetActive(false);

    public void AnimateScale(float scale) => m_character?.TweenScale(scale, ScaleSeconds);
}
