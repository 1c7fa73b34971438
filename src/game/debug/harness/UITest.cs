/// <summary>
/// Drives the game's canvases with sample data, so that their looks and animations can be tried without the game's
/// systems. Nothing in the game calls it: a test scene's controls do. An operation whose canvas or sample data is
/// missing does nothing.
/// </summary>
public sealed class UITest : Behaviour
{
    /// <summary>
    /// The least time between two payments, measured in summed Clock.Delta.
    /// </summary>
    private const float PayInterval = 0.1f;
    private const int PayShares = 10;
    private const float AssignArrowSeconds = 3;
    private const int StoneListMax = 10;

    public bool autoSetup;

    public CoinCanvas? coinCanvas;
    public DrillBarCanvas? drillBarCanvas;
    public DepthMonitorAnimator? depthMonitorAnimator;
    public QuestCanvas? questCanvas;
    public StoneListCanvas? stoneListCanvas;
    public CollectionCanvas? collectionCanvas;
    public UpgradeCanvas? upgradeCanvas;
    public UpgradeMinerTentCanvas? upgradeMinerTentCanvas;
    public ShopCanvas? shopCanvas;
    public SwipeToMoveCanvas? swipeToMoveCanvas;
    public TutorialArrow? tutorialArrow;

    public Template<HealthBar>? healthBarPrefab;
    public SceneObject? healthBarSpawnPos;
    public Template<AssignArrow>? assignArrowPrefab;
    public SceneObject? assignArrowSpawnPos;

    public List<QuestCanvas.QuestUIData> questUIData = [];
    public List<CollectionCanvas.CollectionUIData> collectionUIData = [];
    public List<StoneListCanvas.StoneUIData> stoneInfos = [];
    public ProductDefinition? saleProduct;

    // For the drill and the mission window, which no operation drives yet.
    public DrillAnimator? drillAnimator;
    public MissionCanvas? missionCanvas;
    public MissionCanvas.CompletionistUIData? dailyBonusCompletionistReward;
    public List<MissionCanvas.QuestUIData> dailyQuests = [];
    public MissionCanvas.CompletionistUIData? weeklyBonusCompletionistReward;
    public List<MissionCanvas.QuestUIData> weeklyQuests = [];

    public int coin;
    public int currentCoalCount;
    public int maxCoalCount = 10;
    public int currentQuestIndex;
    public int currentQuestCount;
    public int currentStoneCount;
    public int maxStoneCount = 10;
    public int upgradeMinerTentPrice = 50;
    /// <summary>
    /// The price still to be paid. PayForMinerTent lowers it towards 0 and nothing here raises it
    /// again, so another run needs it set anew.
    /// </summary>
    public int currentUpgradeMinerTentPrice = 50;
    public int maxHealth = 10;
    /// <summary>
    /// One count for all the bars: ReduceHealthBar lowers it even when no bar is there, and a bar
    /// spawned after three reductions starts at 7 of 10.
    /// </summary>
    public int currentHealth = 10;
    public readonly List<HealthBar> cachedHealthBars = [];

    /// <summary>Pays the smallest of the amount, the price and the coins, so that neither falls below 0.</summary>
    public static (int Price, int Coin) CalculateSubstraction(int payAmount, int currentPrice, int currentCoin)
    {
        // Paying 5 towards a price of 50 with 3 coins pays 3 and gives (47, 0). The outer Max
        // turns a negative amount into no payment, which would otherwise raise both price and
        // coins.
        var paid = Math.Max(0, Math.Min(payAmount, Math.Min(currentPrice, currentCoin)));
        return (currentPrice - paid, currentCoin - paid);
    }

    public void UpdateCoinCanvas()
    {
        // PayForMinerTent spends from this same field, so a call during a payment gives it one
        // more coin to use.
        coin++;
        coinCanvas?.UpdateUI(coin, coin, playBeat: true, isLerp: false);
    }

    public void UpdateDrillBarCanvas()
    {
        currentCoalCount++;
        drillBarCanvas?.UpdateUILerp(currentCoalCount, maxCoalCount);
        drillBarCanvas?.SetupUI([100, 200], 400, null);
    }

    /// <summary>
    /// Shows the coal count as the depth without changing it, so the depth moves on only after
    /// UpdateDrillBarCanvas has raised the count.
    /// </summary>
    public void UpdateDepthMonitor() => depthMonitorAnimator?.UpdateUI(currentCoalCount);

    public void ShowQuestCanvas()
    {
        // The next UpdateQuestCanvas starts again from 0.
        currentQuestCount = 0;
        if (questUIData.Count > 0)
        {
            // The index wraps round: index 4 with three samples shows sample 1. The check above is
            // needed because a remainder by 0 throws.
            questCanvas?.ShowUI(questUIData[currentQuestIndex % questUIData.Count]);
        }
    }

    public void UpdateQuestCanvas()
    {
        if (currentQuestIndex < questUIData.Count)
        {
            // The count is shown before it is raised, so the first call after ShowQuestCanvas
            // shows 0 and the second 1. The with expression makes a copy, which keeps the sample's
            // own count.
            questCanvas?.UpdateUI(questUIData[currentQuestIndex] with { currentCount = currentQuestCount });
        }

        currentQuestCount++;
    }

    public void HideQuestCanvas() => questCanvas?.HideUI();

    public void SetupStoneListCanvas()
    {
        // The canvas gets the samples and their limit as functions and empty actions for the rest.
        // The limit is the constant, not maxStoneCount, which goes only to the button.
        stoneListCanvas?.SetupUI(new(() => stoneInfos, static () => StoneListMax, static () => { },
            static () => { }, static () => { }, static () => { }, static () => { }, static () => { }, static () => { }));
        stoneListCanvas?.UpdateStoneListButton(currentStoneCount, maxStoneCount);
    }

    public void UpdateStoneListButton()
    {
        currentStoneCount++;
        stoneListCanvas?.UpdateStoneListButton(currentStoneCount, maxStoneCount);
    }

    public void ShowNewStonePanel()
    {
        if (stoneInfos.Count > 0)
        {
            stoneListCanvas?.ShowNewStonePanel(stoneInfos[0]);
        }
    }

    /// <summary>The book lists the sample items, and its button opens the reveal of the first.</summary>
    public void SetupCollectionCanvas() =>
        collectionCanvas?.SetupUI(new(() => collectionUIData, data => collectionUIData.Count > 0 ? collectionUIData[0] : data, static _ => { },
            ShowNewCollectionPanel, static () => { }, static () => { }, static () => { }, static () => { }));

    public void ShowNewCollectionPanel()
    {
        // SetupCollectionCanvas also hands this method to the canvas as a callback, so it may run
        // without a control being used; the check keeps an empty list from throwing at index 0.
        if (collectionUIData.Count > 0)
        {
            collectionCanvas?.ShowNewCollectionPanel(collectionUIData[0], null);
        }
    }

    public void SetupUpgradeCanvas() =>
        upgradeCanvas?.SetupUI(static () => { }, static () => { }, static () => { }, static () => { }, static () => { });

    public void ShowUpgradePanel() =>
        upgradeCanvas?.ShowUI(new(), new(), new(), new UpgradeCanvas.RewardCoinButtonData(123, false, null));

    public void HideUpgradePanel() => upgradeCanvas?.HideUI();

    public void UpdateMinerTentCanvas() => upgradeMinerTentCanvas?.UpdateUI(currentUpgradeMinerTentPrice);

    /// <summary>
    /// Each call starts a routine of its own over the same coin and price. CalculateSubstraction
    /// reads both afresh at each payment, so two routines together still do not take them below 0.
    /// </summary>
    public void UpdateMinerTentCanvasAndReducePrice() => StartRoutine(PayForMinerTent());

    public void SetupMissionCanvas()
    {
    }

    public void ShowShopSalePanel()
    {
    }

    public void SetupSaleButtons()
    {
        if (saleProduct is not { } product || shopCanvas is null)
        {
            return;
        }

        // Both buttons come from the one product and differ only in the title: "Gems" would give
        // "Gems SALE 1" and "Gems SALE 2". The same price is passed twice, with "0%" beside it,
        // and a product without an icon gives an empty list.
        foreach (var number in (int[])[1, 2])
        {
            shopCanvas.CreateSaleButton(new(product.productID_prod, $"{product.title} SALE {number}",
                product.icon is { } icon ? [icon] : [], [product.title], $"¥{product.jpyPrice}", $"¥{product.jpyPrice}",
                $"{0}%"), isShowPanel: false);
        }
    }

    public void ShowSwipeToMoveCanvas()
    {
        if (swipeToMoveCanvas.IsAlive())
        {
            // The object is switched on before ShowUI runs. HideSwipeToMoveCanvas calls HideUI
            // alone and does not switch it off itself.
            swipeToMoveCanvas.SceneObject.SetActive(true);
            swipeToMoveCanvas.ShowUI();
        }
    }

    public void HideSwipeToMoveCanvas()
    {
        if (swipeToMoveCanvas.IsAlive())
        {
            swipeToMoveCanvas.HideUI();
        }
    }

    public void SpawnHealthBar()
    {
        if (healthBarPrefab is null || healthBarSpawnPos is null)
        {
            return;
        }

        var bar = healthBarPrefab.Instantiate(healthBarSpawnPos);
        bar.UpdateUI(currentHealth, maxHealth);
        // ReduceHealthBar reaches the bars through this list. Bars that have gone stay in it,
        // which is why that method asks IsAlive.
        cachedHealthBars.Add(bar);
    }

    /// <summary>A bar that has emptied has gone, and is passed over.</summary>
    public void ReduceHealthBar()
    {
        currentHealth--;
        foreach (var bar in cachedHealthBars.Where(bar => bar.IsAlive()))
        {
            bar.UpdateUI(currentHealth, maxHealth);
        }
    }

    public void SpawnAssignArrow()
    {
        if (assignArrowPrefab is not null && assignArrowSpawnPos is not null)
        {
            // Each arrow gets its own routine, so arrows spawned one after another also leave one
            // after another.
            StartRoutine(HideLater(assignArrowPrefab.Instantiate(assignArrowSpawnPos)));
        }
    }

    public void StartAimingTutorialArrow()
    {
        // The target is the first object on the stage with this exact name; without one the arrow
        // is left as it is.
        if (tutorialArrow is not null && Stage.Objects().FirstOrDefault(found => found.Name == "Player") is { } player)
        {
            tutorialArrow.StartAiming(tutorialArrow.SceneObject, player);
        }
    }

    protected override void OnCreate()
    {
        if (autoSetup)
        {
            // Only these three canvases are set up on creation. Sale buttons, for example, appear
            // only once SetupSaleButtons is called.
            SetupCollectionCanvas();
            SetupStoneListCanvas();
            SetupUpgradeCanvas();
        }
    }

    private static IEnumerator HideLater(AssignArrow arrow)
    {
        yield return Wait.Seconds(AssignArrowSeconds);
        // The arrow may have been destroyed during the wait.
        if (arrow.IsAlive())
        {
            arrow.HideAndDestroyUI();
        }
    }

    private IEnumerator PayForMinerTent()
    {
        upgradeMinerTentCanvas?.PlayAnimation(UpgradeMinerTentCanvas.AnimationMode.Enter);
        // The share is fixed once, from the price at the start: 50 gives 5, so ten payments, and
        // 53 gives 6, so nine, the last of 5. Rounding up keeps it at 1 or more for a price below
        // 10; a share of 0 would keep the loop from ending. The cast to float stops the division
        // from dropping the fraction first.
        var share = (int)MathF.Ceiling(currentUpgradeMinerTentPrice / (float)PayShares);
        float timer = 0;
        // Ends when the price is paid or the coins run out: 12 coins against a price of 50 pay 5,
        // 5 and 2, which leaves a price of 38.
        while (currentUpgradeMinerTentPrice > 0 && coin > 0)
        {
            timer += Clock.Delta;
            if (timer >= PayInterval)
            {
                // Starting again from 0 drops any time beyond the interval, so a long frame makes
                // one payment, not several.
                timer = 0;
                (currentUpgradeMinerTentPrice, coin) = CalculateSubstraction(share, currentUpgradeMinerTentPrice, coin);
                coinCanvas?.UpdateUI(coin, coin, playBeat: true, isLerp: false);
                upgradeMinerTentCanvas?.UpdateUI(currentUpgradeMinerTentPrice);
            }

            // Gives the frame back on each pass, whether or not a payment was made, so that
            // Clock.Delta can move on.
            yield return null;
        }

        // Reached as well when the coins run out before the price is paid. With no price or no
        // coins at the start, it follows Enter without a frame between them.
        upgradeMinerTentCanvas?.PlayAnimation(UpgradeMinerTentCanvas.AnimationMode.Idle);
    }
}
