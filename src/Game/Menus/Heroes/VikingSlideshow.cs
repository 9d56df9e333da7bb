/*
 * Keeps one tile for each hero and arranges them around currentIndex, the single value that
 * placement, arrows and play buttons are worked out from. Init builds the row and has to run
 * before ChangeViking, which moves the choice, places the tiles again, announces the new index and
 * refreshes the details panel.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>The heroes in a row, with the chosen one large in the middle.</summary>
public sealed class VikingSlideshow : Component
{
    private const float ChosenScale = 2;
    private const float GreyedOpacity = 0.3f;
    private const int NoHero = -1;

    public readonly List<VikingTile> tilesArray = [];
    public required IntVariable currentVikingData;
    /// <summary>From left to right: parked, neighbour, chosen, neighbour, parked.</summary>
    public required Node[] positionMarkers;
    public required BottomMenu bottomDetails;
    public required InputGate playButtonCanvasGroup;
    public required InputGate infiniteButtonCanvasGroup;
    public required InputGate leftButton;
    public required InputGate rightButton;
    public required Node rightButtonTooltipNew;

    public int currentIndex { get; private set; }

    public int howManyCharactersWeHave => Heroes.Count;

    private static UILibrary Hub => UILibrary.instance;

    private static List<Assets.Characters> Heroes => Hub.appData.assets.characters;

    public void Init()
    {
        currentIndex = currentVikingData.Value;
        // Init can run again: existing tiles are reused and given their heroes afresh, and only
        // missing ones are spawned.
        while (tilesArray.Count < howManyCharactersWeHave)
        {
            tilesArray.Add(Hub.vikingSlot.Spawn(Node));
        }

        for (var index = 0; index < howManyCharactersWeHave; index++)
        {
            tilesArray[index].Init(Heroes[index], index);
        }

        PlaceVikings();
        UpdateUpgradeDataTo(currentIndex);
        rightButtonTooltipNew.SetActive(Hub.unlockedHeroToCheckOut.Value > 0);
    }

    public void ChangeViking(int howMuch)
    {
        var index = currentIndex + howMuch;
        // A step past either end is ignored, so the row does not wrap around.
        if (index >= 0 && index < howManyCharactersWeHave)
        {
            currentIndex = index;
            PlaceVikings();
            Hub.OnCharacterChangeRequest.Raise(index);
            UpdateUpgradeDataTo(index);
        }
    }

    public void PlaceVikings()
    {
        for (var index = 0; index < tilesArray.Count; index++)
        {
            Place(tilesArray[index].Node, index - currentIndex);
        }

        var isLocked = Hub.IsHeroLocked(currentIndex);
        SetUsable(playButtonCanvasGroup, !isLocked);
        SetUsable(infiniteButtonCanvasGroup, !isLocked);
        if (isLocked)
        {
            Hub.HideTutorialEvent.Raise();
        }

        bottomDetails.Node.SetActive(Hub.currentLevel.Value >= Hub.appData.config.tutorialConfig.LevelShowUpgrade);
        SetUsable(leftButton, currentIndex > 0);
        SetUsable(rightButton, currentIndex < howManyCharactersWeHave - 1);
        // Choosing the newly unlocked hero counts as having looked at it. The stored index becomes
        // -1, which matches no hero, and the hint on the right arrow goes out.
        if (currentIndex == Hub.unlockedHeroToCheckOut.Value)
        {
            Hub.unlockedHeroToCheckOut.SetValue(NoHero);
            rightButtonTooltipNew.SetActive(false);
        }
    }

    public void UpdateUpgradeDataTo(int index)
    {
        // The hero goes in first, because SetSourceData redraws the panel and would otherwise pair
        // the old name with the new upgrade.
        bottomDetails.UpdateMenu(Heroes[index]);
        bottomDetails.SetSourceData(Heroes[index].fullUpgrade);
    }

    private static void SetUsable(InputGate button, bool isUsable)
    {
        button.IsInteractable = isUsable;
        button.Node.Opacity = isUsable ? 1 : GreyedOpacity;
        button.Node.Find<Animator>()?.IsEnabled = isUsable;
    }

    private void Place(Node tile, int placesRightOfChosen)
    {
        var middle = positionMarkers.Length / 2;
        // Off and on again, so that each hero on show steps up afresh.
        tile.SetActive(false);
        // With five markers the middle is 2: the hero one place to the left stands at marker 1,
        // and those two or more places to the left all share marker 0. Tiles at the outer markers
        // are switched off below, so the pile there is not seen.
        tile.Position = positionMarkers[middle + Math.Clamp(placesRightOfChosen, -middle, middle)].Position;
        tile.LocalScale = new Vector2(placesRightOfChosen == 0 ? ChosenScale : 1);
        tile.SetActive(Math.Abs(placesRightOfChosen) < middle);
        // Puts the chosen tile last among its siblings and the others at the front of the order.
        tile.SiblingIndex = placesRightOfChosen == 0 ? int.MaxValue : 0;
    }
}
