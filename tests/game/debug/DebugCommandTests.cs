/*
 * Drives the debug menu through a headless game, from typing into a command's field to the effect
 * on coins, time scale, items, ads and save files. The constructor starts a loopback password
 * sheet, then a game that points at it, and unlocks and opens the menu, so each test begins with
 * the menu on screen. Its activate button hides and shows the menu in turn, so tests must keep
 * track of which state they are in. Tests that read a save file first wait some seconds, since a
 * change reaches the disk with a delay.
 */
namespace Quillo.Tests;

public sealed class DebugCommandTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the sheet is listening and has its
    /// address when the game is made.
    /// </summary>
    private readonly LoopbackSheet sheet = new(DebugKeys.Sheet);
    private readonly Play game;

    public DebugCommandTests()
    {
        game = Play.NewGameWithDebugSettings(DebugKeys.PrivateKey, DebugKeys.SheetId, sheet.Address);
        game.OpenDebugMenu(DebugKeys.Password);
    }

    /// <summary>
    /// A save without a coin record counts as zero coins.
    /// </summary>
    private int Coins => game.InGame.currencies.current.Find(record => record.id == "Coin")?.count ?? 0;

    public void Dispose()
    {
        // The time scale is static and outlives the game, so a test that failed while play was
        // frozen would otherwise freeze the next one.
        Clock.TimeScale = 1;
        game.Dispose();
        sheet.Dispose();
    }

    [Fact]
    public void TheMenuOffersTwentyCommandsInTheirOrder()
    {
        var widgets = game.DebugCommands.modelViews.Select(view => view.Widget.SceneObject.Get<ADebugMenuUtils>()!).ToList();

        Assert.Equal("AddToken", widgets[0].text.Text);
        Assert.Equal("Stop\nGame", widgets[^1].text.Text);
        // The three kinds must account for the whole menu: 12 buttons, 2 toggles and 6 integer
        // fields make 20.
        Assert.Equal((20, 12, 2, 6), (widgets.Count, widgets.Count(widget => widget is DebugMenuButton),
            widgets.Count(widget => widget is DebugMenuToggle), widgets.Count(widget => widget is DebugMenuIntegerField)));
        Assert.All(widgets.OfType<DebugMenuToggle>(), widget => Assert.False(widget.toggle.IsOn));
        Assert.True(game.Shows("AddToken") && game.CanReach(((DebugMenuIntegerField)widgets[0]).inputField));
    }

    [Fact]
    public void EachKeyTypedIntoGetCoinAddsItsNumberAndTheSaveTakesTheSum()
    {
        game.TypeIntoDebugCommand("GetCoin", "1000");
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(1);

        // The command runs on each key with the text so far, so typing 1000 adds 1 + 10 + 100 +
        // 1000 = 1111.
        Assert.Equal(1111, Coins);
        Assert.True(game.Shows("1.1K"));
        game.Wait(6);
        Assert.Contains("\"count\":1111", game.SaveFile("PlayerInGame.dat"));
    }

    [Fact]
    public void AFortuneTypedIntoGetCoinStopsAtTheLargestBalance()
    {
        // The prefixes 2, 20, 200 and so on add up to 222222222 before the last key. Adding
        // 2000000000 would give 2222222222, beyond int.MaxValue (2147483647), so the balance must
        // stop there instead of wrapping to a negative number.
        game.TypeIntoDebugCommand("GetCoin", "2000000000");
        Assert.Equal(int.MaxValue, Coins);
    }

    /// <summary>
    /// Empty text reads as 0, whereas a lone minus sign, which is what the field holds on the way
    /// to -12, gives null and runs no command. Ten nines are digits but exceed an int, so they give
    /// null too.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("-12", -12)]
    [InlineData("-", null)]
    [InlineData("12a", null)]
    [InlineData("9999999999", null)]
    public void AFieldInvokesItsCommandOnlyWithTextThatIsAnInteger(string text, int? value) =>
        Assert.Equal(value, DebugCommandUI.ReadValue(text));

    [Fact]
    public void ANegativeTimeScaleIsIgnoredAndStopGameFreezesPlayButNotTheMenuThatSwitchesItOff()
    {
        // The first key, the minus sign, is no integer and invokes nothing; the second makes -2,
        // which reaches the command and must leave the scale at 1.
        game.TypeIntoDebugCommand("TileScale", "-2");
        Assert.Equal(1, Clock.TimeScale);

        game.TapDebugCommand("Stop\nGame");
        var playTime = game.Saved<PlayerInfoSaveData>().playTime;
        game.Wait(3);
        // The play time is compared with the value read just after the tap, so three seconds of
        // waiting must add nothing to it.
        Assert.Equal((0f, playTime), (Clock.TimeScale, game.Saved<PlayerInfoSaveData>().playTime));
        Assert.True(game.Shows(playTime.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        // The menu hides and comes back while the game stands still, so that the toggle can be switched off.
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        // The scale is 0 during this wait, so the menu's closing must not depend on scaled time.
        game.Wait(0.4f);
        Assert.False(game.Shows(game.DebugCommands));
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(0.4f);
        Assert.True(game.Shows(game.DebugCommands) && game.Shows(game.DebugExceptions));
        game.TapDebugCommand("Stop\nGame");
        game.Wait(2);
        Assert.True(Clock.TimeScale == 1 && game.Saved<PlayerInfoSaveData>().playTime > playTime);
    }

    [Fact]
    public void TheMenuTakesQuickTapsAsSoonAsItComesBack()
    {
        var toggle = ((DebugMenuToggle)game.DebugWidget("Stop\nGame")).toggle;
        // Scrolling comes first, so that the toggle is already in reach when the menu returns and
        // the quick taps need no further preparation.
        game.ScrollTo(toggle);
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(0.4f);
        game.Tap(game.DebugOverlay.debugMenuActivateButton);

        game.TapQuickly(toggle, after: 0.15f);
        Assert.Equal(0, Clock.TimeScale);
        // Both taps must land: the first freezes the clock and the second frees it. If one were
        // lost, the scale would be wrong at one of the two checks.
        game.TapQuickly(toggle, after: 0.15f);

        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void GetCoalDropsCoalAtThePlayerAndGetTntFillsTheStock()
    {
        game.TypeIntoDebugCommand("GetCoal", "5");
        game.TypeIntoDebugCommand("GetTNT", "3");
        game.Step();

        // The player may already have picked up some of the coal dropped at their feet, so lying
        // and carried pieces are summed.
        Assert.Equal(5, game.Lying("Coal") + game.Carried("Coal"));
        Assert.Equal(3, game.TntStock);
    }

    [Fact]
    public void TheGoldenPickaxeIsRecordedForADayAndFinishItemTimeEndsIt()
    {
        game.TapDebugCommand("GoldenPickaxe");
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(0.5f);

        Assert.True(game.Shows("23h 59m"));
        var record = Assert.Single(game.InGame.purchaseItems.items);
        // The record holds the full day, 24 * 3600 = 86400 seconds, while the label has already
        // fallen just below 24 hours.
        Assert.Equal((FieldItems.GoldenPickaxe.id, 86400f), (record.id, record.effectTime));

        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(0.5f);
        game.TapDebugCommand("Finish\nItemTime");
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(6);
        Assert.False(game.Shows("23h 59m"));
    }

    [Fact]
    public void TheInterstitialCommandsMarkTheTutorialPartSoThatItIsWritten()
    {
        const string shopButton = "hasShownInterstitialOnce";
        // This command flips the state on each tap: off here, on at the second tap and off again
        // at the third. The tutorial flag follows it, true after switching on and false after
        // switching off.
        game.TapDebugCommand("Inst\nOff");
        var ads = game.Saved<AdsSaveData>();
        Assert.False(ads.isShowInterstitial || ads.isShowBanner || game.Ads.forcedInterstitialInfo.isPlay);
        game.Wait(6);
        // The test reads the file, not the object in memory, because a change that is not marked
        // for saving would show in the object alone.
        Assert.Contains(Written("isShowInterstitial", false), game.SaveFile("Ads.dat"));

        game.TapDebugCommand("Inst\nOff");
        Assert.True(ads.isShowInterstitial && ads.isShowBanner && game.Ads.forcedInterstitialInfo.isPlay);
        game.Wait(6);
        Assert.Contains(Written(shopButton, true), game.SaveFile("Tutorial.dat"));

        game.TapDebugCommand("Inst\nOff");
        game.Wait(6);
        Assert.Contains(Written(shopButton, false), game.SaveFile("Tutorial.dat"));

        game.TapDebugCommand("Show\nInst");
        game.Wait(6);
        // The third tap left the flag false in the file, so true here can come only from showing
        // the interstitial.
        Assert.Contains(Written(shopButton, true), game.SaveFile("Tutorial.dat"));
    }

    [Fact]
    public void APurchaseWindowComesAboveTheOpenPanelsAndHandsThemBackOnOk()
    {
        OutsideServices.Store.Buy(Products.Vip.productID_prod);
        game.ConfirmPurchase();
        game.Wait(0.5f);

        Assert.True(game.CanReach(game.DebugOverlay.debugMenuActivateButton));
        // Reaching the button and the field shows that the confirmed purchase window no longer
        // covers the menu that was open beneath it.
        Assert.True(game.CanReach(((DebugMenuIntegerField)game.DebugWidget("AddToken")).inputField));
    }

    [Fact]
    public void ThePermissionIsAskedForUntilGrantedAndTheMediationShowsItsDebugger()
    {
        int Asked() => game.Logged.Count(entry => entry.Message == "RequestUserPermission");

        game.TapDebugCommand("Request\nPermission");
        // The two steps leave time for the request to be answered before the second tap, which
        // then must not ask again.
        game.Step(2);
        game.TapDebugCommand("Request\nPermission");
        Assert.Equal(1, Asked());

        game.TapDebugCommand("Mediation\nDebugger");
        Assert.True(game.HasLogged("units are ready"));
    }

    [Fact]
    public void WithoutAGameSceneEveryCommandDoesNothing()
    {
        var scene = game.Main;
        foreach (var (command, _) in game.DebugCommands.modelViews)
        {
            switch (command)
            {
                case IDebugCommand_Action action:
                    // Null stands for the game scene. A command has to accept it without throwing
                    // and leave the coins, the tokens and the running scene as they were.
                    action.Invoke(null, game.SaveData);
                    break;
                case IDebugCommand_Toggle toggle:
                    toggle.Invoke(null, game.SaveData);
                    break;
                case IDebugCommand_ValueInt valued:
                    valued.Invoke(null, game.SaveData, 7);
                    break;
            }
        }

        game.Wait(1);
        Assert.Equal((0, 0, false), (Coins, game.Tokens, scene.IsDestroyed));
    }

    [Fact]
    public void DeleteSaveStartsAFreshGameWhoseSavesHold()
    {
        game.TypeIntoDebugCommand("GetCoin", "5");
        // A play time of 500 lies far outside the range checked after the reset, so a value that
        // survived would be noticed.
        game.Saved<PlayerInfoSaveData>().playTime = 500;
        game.Call(game.SaveData.CreateBackup);
        var player = game.Saved<PlayerInfoSaveData>();
        // The old save must be on disk first, or its absence after the reset would prove nothing.
        game.WaitUntil(() => File.Exists(SaveFilePath) && File.ReadAllText(SaveFilePath).Contains("\"count\":5"));

        // The command comes while the next save waits to be written, and while a backup is being copied.
        var reset = (DebugMenuButton)game.DebugWidget("DeleteSave\nAndReset");
        game.ScrollTo(reset);
        game.Wait(RegularySaver.INTERVAL - RegularySaver.DELAY_SAVE / 2);
        // The backup is started without being awaited, so its copying can overlap with the reset
        // that follows.
        game.Call(() => game.SaveData.CreateBackupAsync().Forget());
        var left = game.Main;
        var frames = 0;
        // The counter runs as a coroutine on the hub of the game being left. If it still advanced
        // after the tap, old game code would be running on over the deleted save.
        game.Hub.onTweenActivate(null, CountFrames());
        game.Tap(reset.button);
        var framesAtReset = frames;
        game.Step(3);
        Assert.Equal(framesAtReset, frames);
        game.WaitUntil(() => left.IsDestroyed && game.IsPlaying);

        Assert.False(File.Exists(SaveFilePath) || Directory.Exists(Path.Combine(game.DataFolder, "SaveData_Backup")));
        Assert.Equal(0, Coins);
        // The reset must clear the save data in place: the object fetched before it has to remain
        // the one in use, so that references held elsewhere stay valid.
        Assert.Same(player, game.Saved<PlayerInfoSaveData>());
        game.Wait(7);
        // Counting restarts from zero, so about seven seconds of play are expected; the range
        // allows for loading and timing.
        Assert.InRange(player.playTime, 5, 9);
        Assert.DoesNotContain("\"count\":5", File.ReadAllText(SaveFilePath));

        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        OutsideServices.Store.Buy(Products.Vip.productID_prod);
        game.ConfirmPurchase();
        // The restart makes the game read its files again, so the purchase is found only if saving
        // still works after the reset.
        game.Restart();
        Assert.Contains(Products.Vip.productID_prod, game.Saved<PurchasingSaveData>().completedPurchaseList);

        IEnumerator CountFrames()
        {
            // The count rises when the coroutine is resumed after a yield, so it equals the number
            // of frames that drove it.
            for (; ; frames++)
            {
                yield return null;
            }
        }
    }

    private string SaveFilePath => Path.Combine(game.DataFolder, "SaveData", "PlayerInGame.dat");

    /// <summary>
    /// The literals are spelled out because bool.ToString gives "True" and "False", which JSON does
    /// not use.
    /// </summary>
    private static string Written(string field, bool value) => $"\"{field}\":{(value ? "true" : "false")}";
}
