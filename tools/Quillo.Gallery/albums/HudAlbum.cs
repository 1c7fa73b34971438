/*
 * Builds the HUD, bag and settings pictures, each from its own new game. States that would take
 * long play are forced by raising the hub's events or giving ore directly, after which the shot
 * either settles for a second or stops at a chosen instant of an animation. The bag shots use a
 * three by three floor, which keeps the surroundings plain.
 */
namespace Quillo.Gallery;

/// <summary>
/// The HUD as a new player finds it and at its fullest, a full bag and its toast as it leaves, a failed save, the bag full
/// and empty, and the settings.
/// </summary>
public sealed class HudAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-first-start", () => Settled(Play.NewGame())),
        new("hud-full", () =>
        {
            var game = Play.NewGame();
            game.Earn(Currencies.Coin, 999_999);
            game.Earn(Currencies.Token, 999_999);
            game.Earn(Currencies.Potion, 999_999);
            // The hub events are raised with a null check, so a timer without a subscriber is
            // silently missing from the picture and does not fail the shot.
            game.Hub.onShowTimerUI?.Invoke("pickaxe", 3599, Icons.GoldenPickaxe);
            game.Hub.onShowTimerUI?.Invoke("ride", 86399, Icons.Hoverboard);
            game.Hub.onShowTimerUI?.Invoke("NoAds", 0, Icons.NoAds);
            game.Hub.onChangeDrillBarAmount?.Invoke(45, 100, 123_456);
            game.Hub.onShowComeHereUI?.Invoke();
            // The drag is not released, so the picture is taken with the finger still down.
            game.Drag(new(560, 500), new(660, 560), seconds: 0.5f, release: false);
            return game;
        }),
        new("bag", () =>
        {
            var game = Play.NewGame(floor: "...\n.P.\n...");
            foreach (var ore in (Ore[])[Ores.Coal, Ores.Copper, Ores.Turquoise, Ores.Amber, Ores.Rock]) { game.Give(ore.Drop, 4); } game.Tap(game.The<StoneListUIComponent>().canvas.stoneListButton);
            return Settled(game);
        }),
        new("bag-empty", () =>
        {
            var game = Play.NewGame(floor: "...\n.P.\n...");
            game.Give(Ores.Copper.Drop, 1);
            // One stone is given and the game restarted before the bag is opened, so the list is
            // opened by a game that has already had a stone, unlike a fresh one.
            game.Restart();
            game.Tap(game.The<StoneListUIComponent>().canvas.stoneListButton);
            return Settled(game);
        }),
        new("bag-new-stone", () =>
        {
            var game = Play.NewGame();
            game.Give(Ores.Amber.Drop, 1);
            return Settled(game);
        }),
        new("hud-bag-full", () =>
        {
            var game = Play.NewGame(floor: "...\n.P.\n...");
            game.Give(Ores.Copper.Drop, 25);
            // This shot and the next share one set-up and differ only in time: 0.4 seconds catches
            // the toast in place, 0.75 catches it on its way out.
            game.Wait(0.4f);
            return game;
        }),
        new("hud-bag-full-leaving", () =>
        {
            var game = Play.NewGame(floor: "...\n.P.\n...");
            game.Give(Ores.Copper.Drop, 25);
            game.Wait(0.75f);
            return game;
        }),
        new("hud-save-failed", () =>
        {
            var game = Play.NewGame();
            // The expected text is the message of the exception raised below; the two have to be
            // kept the same.
            game.ExpectFault("No space left on device");
            game.SaveData.onFailedSave?.Invoke(new IOException("No space left on device"));
            return Settled(game);
        }),
        new("settings", () =>
        {
            var game = Play.NewGame();
            game.Tap(game.The<SettingUIComponent>().settingCanvas.settingButton);
            return Settled(game);
        }),
    ];

    private static Play Settled(Play game)
    {
        game.Wait(1);
        return game;
    }
}
