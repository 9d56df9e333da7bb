/*
 * Keeps three cards whose fields always name the places they hold or are moving to. DealCards
 * builds the row around one hero, and Slide shifts it by one step, reusing two cards, sending one
 * away and creating one. The current id changes as a slide starts, but UpdateCharacter runs only
 * when the new main card arrives.
 */
namespace BrindleDash.Game.StageMode;

// Three cards in a row: the hero that is shown, and its two neighbours.
public sealed partial class CharacterPanel
{
    private const float SlideSeconds = 0.5f;

    private static readonly Vector2 SidePlace = new(500, 200);
    private static readonly Vector2 OffScreenPlace = new(1000, 300);

    public required Template<CharacterCard> m_characterCardPrefab;
    public required Node m_characterCardParent;
    public required PushButton m_nextButton;
    public required PushButton m_previousButton;

    private CharacterCard m_leftCard = null!;
    private CharacterCard m_mainCard = null!;
    private CharacterCard m_rightCard = null!;

    public int m_currentCharacterID { get; private set; }

    public void Next() => Slide(1, leaving: ref m_leftCard, coming: ref m_rightCard);

    public void Previous() => Slide(-1, leaving: ref m_rightCard, coming: ref m_leftCard);

    /// <summary>
    /// Mirrors a place with side -1: (500, 200) becomes (-500, 200).
    /// </summary>
    private static Vector2 OnSide(Vector2 place, int side) => place with { X = place.X * side };

    private static Tween MoveCard(CharacterCard card, Vector2 place) => card.Node.TweenLocalPosition(place, SlideSeconds);

    /// <summary>Starts afresh, so that a slide which was under way when the panel closed leaves no trace.</summary>
    private void DealCards(int id)
    {
        // The copy is needed because destroying the cards changes the list of children.
        m_characterCardParent.Children.ToList().ForEach(card => card.DestroyNow());
        m_currentCharacterID = id;
        m_leftCard = CreateCard(id - 1, OnSide(SidePlace, -1));
        m_rightCard = CreateCard(id + 1, SidePlace);
        m_mainCard = CreateCard(id, Vector2.Zero);
        m_mainCard.ShowLockImage();
    }

    private CharacterCard CreateCard(int id, Vector2 place)
    {
        var card = m_characterCardPrefab.Spawn(m_characterCardParent);
        card.Node.LocalPosition = place;
        card.Init(id);
        return card;
    }

    /// <summary>
    /// The ref parameters let one method serve both directions. Next at hero 2 sends the left card
    /// to x = -1000, the main card to -500 and the right card to 0, then brings in a card for hero
    /// 4 from 1000 to 500.
    /// </summary>
    private void Slide(int step, ref CharacterCard leaving, ref CharacterCard coming)
    {
        if (!CharacterCard.Exists(m_currentCharacterID + step))
        {
            return;
        }

        m_currentCharacterID += step;
        // The field behind leaving is reassigned below, and a lambda cannot capture a ref
        // parameter, so the node is kept in a local.
        var gone = leaving.Node;
        MoveCard(leaving, OnSide(OffScreenPlace, -step)).OnComplete(() => gone.Destroy());

        leaving = m_mainCard;
        // During a quick second slide this card may still be moving to the middle, and its
        // completion would show the lock on a side card.
        leaving.Node.KillTweens();
        leaving.HideLockImage();
        leaving.AnimateScale(CharacterCard.SideScale);
        MoveCard(leaving, OnSide(SidePlace, -step));

        m_mainCard = coming;
        m_mainCard.AnimateScale(CharacterCard.MainScale);
        MoveCard(m_mainCard, Vector2.Zero).OnComplete(m_mainCard.ShowLockImage).OnComplete(UpdateCharacter);

        coming = CreateCard(m_currentCharacterID + step, OnSide(OffScreenPlace, step));
        MoveCard(coming, OnSide(SidePlace, step));
    }
}
