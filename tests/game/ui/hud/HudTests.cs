/*
 * Plays a small game through taps, drags, passing time and hub events, and checks what the
 * heads-up display shows and where it sits on the screen. xUnit builds a new instance of the class
 * for each case, so each case has its own game, which Dispose ends; tests that need another floor
 * or a failing disk start a second one. A test acts or raises an event, lets time pass where the
 * display needs it, then reads texts, canvases or screen rectangles. The layout tests compare
 * those rectangles with the zones and limits that Hud gives, with Y growing up the screen.
 */
namespace Quillo.Tests;

public sealed class HudTests : IDisposable
{
    private readonly Play game = Play.NewGame(floor: "...\n.P.\n...");

    /// <summary>
    /// Looked up at each read instead of being kept in a field, because a test may restart the game
    /// and then ask for the canvas again.
    /// </summary>
    private SettingCanvas Settings => game.The<SettingUIComponent>().settingCanvas;

    private CoinCanvas CoinCounter => game.The<CoinUIComponent>().canvas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstDragWalksUpTheScreenAndSendsTheHintAwayForGood()
    {
        var joystick = game.Main.canvases.virtualPadUI.virtualPadRoot;
        var start = game.Player.transform.Position;
        game.Wait(0.5f);
        Assert.True(game.Shows("DRAG TO MOVE"));

        // The finger stays down after moving 300 up, since the joystick is expected only during
        // the hold. Up the screen is +Z in the world, which the position check below relies on.
        game.Drag(new(540, 500), new(540, 800), release: false);
        Assert.True(game.Shows(joystick));
        game.Release();
        game.Wait(0.5f);

        Assert.False(game.Shows(joystick) || game.Shows("DRAG TO MOVE"));
        Assert.True(game.Player.transform.Position.Z > start.Z + 0.2f);
        // A restart would bring the hint back if its dismissal lived only in the running game.
        game.Restart();
        game.Wait(0.5f);
        Assert.False(game.Shows("DRAG TO MOVE"));
    }

    /// <summary>
    /// The counter cuts its figure down while the toast rounds it: 1299 is 1.2K on the counter but
    /// +1.3K on the toast, and 1,999,999 is 1.9M against +2.0M. Below a thousand both give the
    /// plain number.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "+999")]
    [InlineData(1299, "1.2K", "+1.3K")]
    [InlineData(1_999_999, "1.9M", "+2.0M")]
    public void TheFirstCoinsBringUpTheCounterAndAToast(int coins, string counter, string toast)
    {
        // With no coins earned yet the counter is hidden, so its appearance below is the work of
        // the first earnings.
        Assert.False(game.Shows(CoinCounter));

        game.Earn(Currencies.Coin, coins);
        game.Wait(0.4f);

        Assert.True(game.Shows(counter));
        Assert.True(game.Shows(toast));
    }

    [Fact]
    public void AToastGoesUnderAPanelThatOpensWhileItRisesAndUnderOneAlreadyOpen()
    {
        var toast = game.The<PopUpUIComponent>().canvas.SceneObject.Get<Canvas>()!;
        // The coal raises the FULL toast and the settings open straight after it, so the toast is
        // still on the screen when the panel arrives and has to end up below it.
        game.Give(Drops.Coal, 20);
        game.Tap(Settings.settingButton);
        game.Wait(0.4f);
        var panel = Settings.SceneObject.Get<Canvas>()!.SortingOrder;
        Assert.True(game.Shows("FULL"));
        Assert.True(toast.SortingOrder < panel, $"the toast at {toast.SortingOrder} over the panel at {panel}");

        // Now the order is reversed: the panel is already open when the coin toast starts, and the
        // toast must still sort lower.
        game.Earn(Currencies.Coin, 5);
        game.Wait(0.4f);
        Assert.True(game.Shows("+5"));
        Assert.True(toast.SortingOrder < panel, $"the toast at {toast.SortingOrder} over the panel at {panel}");
    }

    [Fact]
    public void TheSettingsTakeTheScreenAndKeepTheirChanges()
    {
        // Without coins the counter would be hidden anyway, and the check that the settings hide
        // it would prove nothing.
        game.Earn(Currencies.Coin, 5);
        game.Tap(Settings.settingButton);
        game.Wait(0.5f);
        Assert.False(game.Shows(CoinCounter) || game.Stat.playable);

        // Dragging to x: 0 takes the handle to the slider's empty end, which is the 0 expected
        // after the restart.
        game.Drag(game.PointOf(Settings.bgmSlider), game.PointOf(Settings.bgmSlider, x: 0));
        game.Tap(Settings.vibrationToggle);
        game.Tap("OK");
        game.Wait(0.5f);
        Assert.True(game.Shows(CoinCounter) && game.Stat.playable && game.CanReachTheMine());

        // The restart shows that the changes outlive the running game, and the file's text shows
        // that the toggle was written as false.
        game.Restart();
        Assert.Equal((0, false), (Settings.bgmSlider.Value, Settings.vibrationToggle.isOn));
        Assert.Contains("\"canVibrate\":false", game.SaveFile("Settings.dat"));
    }

    /// <summary>
    /// Only the two largest units are read and the rest is dropped: 3725 seconds are 1h 2m 5s and
    /// show as "1h 2m", while 125.5 loses its half second. Zero stands for no time limit and not
    /// for a finished timer.
    /// </summary>
    [Theory]
    [InlineData(3725, "1h 2m")]
    [InlineData(125.5f, "2m 5s")]
    [InlineData(0, "∞")]
    public void AChipReadsTheTimeLeft(float seconds, string text)
    {
        game.Hub.onShowTimerUI?.Invoke("ride", seconds, Icons.Hoverboard);
        game.Step();

        Assert.True(game.Shows(text));
    }

    [Fact]
    public void ASecondGrantLengthensTheChipWhichEndsByTheWallClock()
    {
        // Both grants use the key "ride", so their times add up to 120 seconds on one chip, which
        // reads 1m 59s once a step has passed. Two separate chips would each end in "59s" and fail
        // Assert.Single.
        game.Hub.onShowTimerUI?.Invoke("ride", 60, Icons.Hoverboard);
        game.Hub.onShowTimerUI?.Invoke("ride", 60, Icons.Hoverboard);
        game.Step();
        Assert.Equal("1m 59s", Assert.Single(game.Texts, text => text.EndsWith("59s")));

        // The wall clock jumps two minutes while the game runs a single step, so a chip counting
        // game time would still be showing.
        game.WallClock.Advance(TimeSpan.FromMinutes(2));
        game.Step();

        Assert.False(game.Shows(Icons.Hoverboard));
    }

    /// <summary>
    /// The fill starts at a tenth and spreads the rest over the quota: 20 of 40 coal gives 0.1 +
    /// 0.9 × 0.5 = 0.55. At 40 of 40 the bar is full and the drill icon goes.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, true)]
    [InlineData(20, 0.55f, true)]
    [InlineData(40, 1, false)]
    public void TheDrillSinksWithTheCoalUntilTheQuotaIsMet(int coal, float fill, bool showsDrill)
    {
        var bar = game.The<DrillBarUIManagerComponent>().canvas;

        game.Hub.onChangeDrillBarAmount?.Invoke(coal, 40, 1234);

        Assert.Equal(fill, bar.fillBar.FillAmount, tolerance: 0.001f);
        Assert.Equal(showsDrill, game.Shows(bar.drillIcon));
        Assert.True(game.Shows("1.2Km"));
    }

    [Fact]
    public void AClearedQuestSendsTenRewardsToTheCoinCounter()
    {
        var banner = game.The<QuestUIComponent>().questCanvas;
        var quest = new QuestCanvas.QuestUIData(Icons.Pickaxe, "Dig", 3, 10, delayShow: 0, Icons.Star);
        banner.ShowUI(quest);
        game.Wait(0.5f);
        Assert.True(game.Shows("3/10"));

        // The copy differs from the shown quest only in its count, so the banner goes from 3/10 to
        // 10/10 for the same quest.
        banner.ClearUI(quest with { currentCount = 10 });
        game.Wait(0.5f);
        Assert.True(game.Shows("10/10"));
        // The rewards are counted as star pictures beneath the banner, so this has to run before
        // the banner has gone, which the last check expects 1.7 seconds after clearing.
        Assert.Equal(10, banner.SceneObject.FindAllInChildren<Picture>().Count(picture => picture.Sprite == Icons.Star));

        game.Wait(1.2f);
        Assert.False(game.Shows(banner));
    }

    /// <summary>
    /// A failure that names a lack of space gets its own notice; the other one gets the general
    /// text with a number.
    /// </summary>
    [Theory]
    [InlineData("Input/output error : '/data/SaveData/PlayerInfo.dat'", "Failed to save #0")]
    [InlineData("No space left on device : '/data/SaveData/PlayerInfo.dat'", "Storage is full")]
    public void AFailedSaveIsAnnouncedAndCanBeCopied(string failure, string notice)
    {
        var disk = new FailingDisk { FailureMessage = failure };
        using var failing = Play.Installed(
            [Island.AmberQuarry.Group(new FloorPlan("Test", 1000, new("...\n.P.\n...")))],
            adjust: platform => platform with { Files = disk });
        disk.CreateFolder(failing.DataFolder);
        failing.Start();
        failing.ExpectFault(failure);
        failing.Wait(6);
        // The disk works while the game starts and runs for six seconds, so the failure meets a
        // running game that is saving, not one that is loading.
        disk.FailAfter(0);

        failing.WaitUntil(() => failing.Shows(notice));
        failing.Tap(notice);
        Assert.True(failing.Shows("Error is copied"));
        // The notice is short, but the clipboard must hold the full failure message with its path.
        Assert.Contains(failure, Platform.Current.Clipboard.Text);

        // The disk is healed first so that further failed saves don't disturb the timing.
        // WaitUntil returns the seconds it waited, so the message must go by itself after about
        // ten.
        disk.Heal();
        Assert.InRange(failing.WaitUntil(() => !failing.Shows("Error is copied")), 9, 10.1f);
    }

    [Fact]
    public void TheFeatureButtonsAndSalesArePackedDownTheRightColumnFromTheTop()
    {
        var presents = game.The<OperatorPresentUIComponent>().canvas.presentButton;
        game.Hub.onShowOperatorPresentButton?.Invoke([new("gift", [new("Token", Icons.Token, 1)])]);
        game.Step();
        // While no shop button shows, the gift button takes the shop's row. Y grows upward, so the
        // distance from the top is the screen height less Y.
        Assert.Equal(Hud.Shop.FromTop, Screen.Height - game.PointOf(presents).Y, tolerance: 0.5f);

        game.Hub.onStartPriceOff?.Invoke(Sales.Tnt);
        // Each sale is closed before the next step, so that its panel doesn't cover the column.
        game.CloseSale();
        game.Hub.onStartPriceOff?.Invoke(Sales.HoverboardHour);
        game.CloseSale();
        game.Wait(0.5f);

        // The shop's button came with the sales and takes the row under the settings; the gifts and the sales go down.
        var sales = game.Shop.saleButtonsParent.FindAllInChildren<ShopSaleButton>().Select(sale => sale.button).ToList();
        Behaviour[] column = [Settings.settingButton, game.Shop.button!, presents, .. sales];
        var tops = column.Select(part => UiRect.Of(part.SceneObject).ScreenArea).ToList();
        Assert.Equal(5, tops.Count);
        Assert.All(tops, area => Assert.InRange(area.Min.X, Hud.RightColumnFrom, Screen.Width));
        // Zipping the list with itself shifted by one pairs each part with the one below it, and
        // the upper part's bottom edge may touch but not pass the lower one's top.
        Assert.All(tops.Zip(tops.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y));
        Assert.True(game.CanReach(sales[^1]) && game.CanReach(presents));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.4f)]
    public void TheSalesStandSolidInTheirColumnBesideAPadByTheEdge(float stepRight)
    {
        using var camp = Play.NewGame(floor: ".......\n...H...\n.......\n.......\n.P.....\n.......");
        foreach (var sale in (PurchasePriceOff[])[Sales.Tnt, Sales.HoverboardHour])
        {
            camp.Hub.onStartPriceOff?.Invoke(sale);
            camp.CloseSale();
        }

        // The tent's pad reaches under the sales by its rim, or a step to the left by its icon too.
        camp.Player.transform.Position += new Vector3(stepRight, 0, 0);
        camp.Wait(1);

        List<CanvasItem> items = [];
        var column = camp.Shop.saleButtonsParent;
        column.FindInParents<Canvas>()!.Collect(items);
        var drawn = items.Where(item => item.Graphic is not null && item.Rect.SceneObject.IsWithin(column)).ToList();
        // Assert.All passes on an empty list, so without this check a column that draws nothing
        // would count as solid.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, item => Assert.Equal(1, item.Alpha));
        Assert.InRange(UiRect.Of(column).ScreenArea.Min.X, Hud.RightColumnFrom, Screen.Width);
        Assert.True(camp.CanReach(column.FindAllInChildren<ShopSaleButton>().Last().button));
    }

    [Fact]
    public void TheLongestDepthReadsWholeAndApartFromTheTimerChips()
    {
        game.Hub.onChangeDrillBarAmount?.Invoke(45, 100, int.MaxValue);
        game.Hub.onShowTimerUI?.Invoke("pickaxe", 3599, Icons.GoldenPickaxe);
        game.Step();

        var depth = game.The<DrillBarUIManagerComponent>().canvas.countText;
        var chip = game.The<TimerUICompnent>().timerCanvas.timerRoot.FindInChildren<TimerUINode>()!;
        // The figure is cut down, not rounded: 2,147,483,647 is 2147.48 million, which rounding
        // would turn into 2147.5.
        Assert.Equal("2147.4Mm", depth.Text);
        Assert.InRange(depth.ShownSize, 29.5f, 40);

        var plate = UiRect.Of(depth.SceneObject.Parent!).ScreenArea;
        var backing = UiRect.Of(chip.SceneObject).ScreenArea;
        // The chip's icon may stick out to the left of its backing, so the gap is measured from
        // whichever of the two reaches further left.
        var (chipLeft, chipTop) = (MathF.Min(chip.icon.Rect.ScreenArea.Min.X, backing.Min.X), backing.Max.Y);
        Assert.True(chipTop > plate.Min.Y, "the first chip stands beside the depth");
        Assert.InRange(chipLeft - plate.Max.X, 40, 120);
    }

    [Theory]
    [InlineData(4.2f, 0)]
    [InlineData(0, 12)]
    public void ASignByTheEdgeSlidesOutFromUnderTheHudAndAFarOneStaysPut(float right, float up)
    {
        var board = Stage.Create("Board");
        board.Position = game.Player.transform.Position + new Vector3(right, 0, up);
        var near = board.AddChild(Ui.Sign(Ui.Bubble(Ui.Text("40", Theme.Large))).SceneObject);
        var far = Stage.Create("Far board");
        // The far board stands at three times the near one's offset from the player, for example
        // 12.6 to the right instead of 4.2, where its sign must stay off the screen.
        far.Position = board.Position + new Vector3(right, 0, up) * 2;
        far.AddChild(Ui.Sign(Ui.Bubble(Ui.Text("41", Theme.Large))).SceneObject);
        game.Wait(0.2f);

        var seen = ScreenArea(near.Get<Canvas>()!);
        Assert.DoesNotContain(Hud.Frame, zone => zone.Area.Overlaps(seen));
        // Clearing the display isn't enough: the sign must still be well right of or above the
        // centre, so one thrown into the middle of the screen fails.
        Assert.True(seen.Max.X > Screen.Width / 2 + 100 || seen.Max.Y > Screen.Height / 2 + 300);
        Assert.False(game.Shows("41"));
    }

    [Fact]
    public void ASignMovedOffTheTimerChipsStaysInTheWorldsMiddleAndTheColumnsReachOnlyAsFarAsTheyHold()
    {
        game.Hub.onShowTimerUI?.Invoke("pickaxe", 3599, Icons.GoldenPickaxe);
        game.Step();

        // Over the chip's right end and reaching toward the right column: off the chip across, it would go under the column.
        var chip = Hud.Frame.Single(zone => zone.Name == "timer chips").Area;
        var middle = Hud.Middle(8);
        // The sign overlaps the chip by 60 across, but only 20 are left before the middle's right
        // edge, so a slide to the right can't clear the chip and stay inside.
        var sign = new Area(new(chip.Max.X - 60, chip.Max.Y - 100), new(middle.Max.X - 20, chip.Max.Y - 10));
        var move = Hud.IntoMiddle(sign, 8);
        var moved = new Area(sign.Min + move, sign.Max + move);
        Assert.True(middle.Contains(moved), $"{moved} left the middle {middle}");
        Assert.False(moved.Overlaps(chip));

        // No drill bar shows here, and the right column holds only its top buttons, as wide as they are.
        var button = UiRect.Of(Settings.settingButton.SceneObject).ScreenArea;
        // A column that holds nothing has the default, empty area, so it takes no room from the
        // signs.
        Assert.Equal(default, Hud.Frame.Single(zone => zone.Name == "left column").Area);
        var column = Hud.Frame.Single(zone => zone.Name == "right column").Area;
        Assert.Equal(button.Min.X, column.Min.X, tolerance: 8);
        Assert.InRange(column.Min.Y, Screen.Height * 3 / 4, button.Min.Y);
    }

    [Fact]
    public void TheMapsBoardWaitsUnseenWhileTheHudCoversItAndShowsByThePlayer()
    {
        using var camp = Play.NewGame(floor: "..........\n......?...\n..........\n..........\n..........\n..........\n..P.......");
        camp.Hub.onTryShowMissionButton?.Invoke(10);
        camp.Hub.onStartPriceOff?.Invoke(Sales.Tnt);
        camp.CloseSale();
        camp.WalkTo((4, 1));
        camp.Wait(1);

        var board = camp.The<ShowMapCanvasComponent>().canvas.SceneObject.FindInChildren<Canvas>()!;
        Assert.Contains(Hud.Frame, zone => zone.Area.Overlaps(Face()));
        // The board is hidden by its group's alpha and stays in the scene, which is why Face can
        // still measure it here.
        Assert.Equal(0, UiGroup.Of(board.SceneObject).Alpha);

        camp.WalkTo((6, 5));
        camp.Wait(1);
        Assert.Equal(1, UiGroup.Of(board.SceneObject).Alpha);
        Assert.True(Hud.Middle(0).Contains(Face()));

        Area Face()
        {
            var face = UiRect.Of(board.SceneObject).Area;
            // Projection may swap which corner is lower or further left, so the area is rebuilt
            // from the smaller and larger coordinates.
            Vector2[] corners = [board.ToScreen(face.Min), board.ToScreen(face.Max)];
            return new(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATentsSignUnderTheRightColumnStaysByTheTentAndNeverLandsOnTheDrill(float stepRight)
    {
        using var camp = Play.NewGame(floor: "..........\n..D..H....\n..........\n..........\n...P......\n..........");
        camp.Player.transform.Position += new Vector3(stepRight, 0, 0);
        camp.Wait(1);

        var tent = camp.The<MinionIncreaseAreaComponent>().upgradeMinerTentCanvas;
        var (tentBody, drillBody) = (BodyOf(tent.SceneObject), BodyOf(camp.The<FuelTankComponent>().owner.transform));
        // Checks the setup itself: if the tent didn't reach under the column or the drill did, the
        // checks below would say nothing about this case.
        Assert.True(tentBody.Max.X > Hud.RightColumnFrom && drillBody.Max.X < Hud.RightColumnFrom, "the tent stands under the column");

        // Slid out from under the column, it would read as the drill's price; it shows only where it touches its tent.
        if (camp.Shows(tent.coinText))
        {
            var seen = ScreenArea(tent.SceneObject.Get<Canvas>()!);
            Assert.False(seen.Overlaps(drillBody), $"the tent's sign {seen} lies on the drill {drillBody}");
            Assert.True(seen.Max.X >= tentBody.Min.X - 8, $"the tent's sign {seen} has left the tent {tentBody}");
        }

        Area BodyOf(SceneObject part) => BodyMark.Above(part)!.SeenBy(Camera.Main!)!.Value;
    }

    /// <summary>
    /// Gives the screen rectangle around what the sign draws, leaving out items without a graphic.
    /// Aggregate has no seed here and throws on an empty list, so the sign must draw at least one
    /// item.
    /// </summary>
    private static Area ScreenArea(Canvas sign)
    {
        List<CanvasItem> items = [];
        sign.Collect(items);
        var corners = items.Where(item => item.Graphic is not null)
            .SelectMany(item => (Vector2[])[item.Bounds.Min, item.Bounds.Max])
            .Select(sign.ToScreen).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
