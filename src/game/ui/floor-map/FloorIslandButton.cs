using FloorIslandUIData = FloorIslandPanel.FloorIslandUIData;

/// <summary>One floor group as an island of the map, with its name plate, level star, mine entrance and bridge.</summary>
public sealed class FloorIslandButton : Behaviour
{
    /// <summary>How much of a locked island's picture shows through.</summary>
    private const float LockedAlpha = 0.5f;

    public enum IslandState
    {
        /// <summary>Locked: the island before it has never been finished.</summary>
        Disabled = 0,

        UnderConstruction = 1,

        /// <summary>Finished at least once.</summary>
        Cleared = 2,
    }

    public required FloorGroup floorGroup;
    public required FloorLevelStarImage levelStar;
    public required Label titleText;
    public required Button clickButton;

    /// <summary>Dims the island while it is locked.</summary>
    public required UiGroup iconCanvasGroup;

    public required SceneObject lockImage;
    public required Animator mapNameButton;

    /// <summary>The mine entrance, at which the you-are-here marker stands.</summary>
    public required Picture holeSetImage;

    public required Picture bridgeImage;
    public required Sprite bridgeSpriteFullyBuilt;
    public required Sprite bridgeSpriteUnderConstruction;

    public FloorGroup FloorGroup => floorGroup;

    public Picture HoleSetImage => holeSetImage;

    public void SetupUI(FloorIslandUIData islandData, Action<FloorIslandUIData> onClicked)
    {
        titleText.Text = islandData.Title;
        levelStar.SetupUI(islandData.LevelDisplay);
        switch (islandData.State)
        {
            case IslandState.UnderConstruction:
                SetupUIUnderConstruction(islandData, onClicked);
                break;
            case IslandState.Cleared:
                SetupUICleared(islandData, onClicked);
                break;
            default:
                SetupUIDisabled();
                break;
        }
    }

    public void SetupUIDisabled()
    {
        clickButton.Interactable = false;
        clickButton.ClearListeners();
        iconCanvasGroup.Alpha = LockedAlpha;
        lockImage.SetActive(true);
        bridgeImage.SceneObject.SetActive(false);
        holeSetImage.SceneObject.SetActive(false);
    }

    public void SetupUIUnderConstruction(FloorIslandUIData islandData, Action<FloorIslandUIData> onClicked) =>
        SetupOpen(islandData, onClicked, bridgeSpriteUnderConstruction);

    public void SetupUICleared(FloorIslandUIData islandData, Action<FloorIslandUIData> onClicked) =>
        SetupOpen(islandData, onClicked, bridgeSpriteFullyBuilt);

    private void SetupOpen(FloorIslandUIData islandData, Action<FloorIslandUIData> onClicked, Sprite bridge)
    {
        clickButton.Interactable = true;
        clickButton.SetListener(() =>
        {
            mapNameButton.Play(UIAnimation.Click);
            onClicked(islandData);
        });
        iconCanvasGroup.Alpha = 1;
        lockImage.SetActive(false);
        bridgeImage.SceneObject.SetActive(true);
        bridgeImage.Sprite = bridge;
        holeSetImage.SceneObject.SetActive(true);
    }
}
