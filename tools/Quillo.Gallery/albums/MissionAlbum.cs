/*
 * Pictures the missions window, the presents window and the markers. InGame prepares mission
 * progress, brings up the button, opens the window if asked, runs the scenario's action and then
 * settles. Shots that catch an animation pass settle: false and do their own waiting, since the
 * extra time would carry them past the moment.
 */
namespace Quillo.Gallery;

/// <summary>The missions button and window, a set's fanfare and its reward, the presents and the far-place markers.</summary>
public sealed class MissionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        InGame("missions-button", game => game.Hub.onShowRedBadgeMissionButton?.Invoke(), open: false),
        InGame("missions-daily", _ => { }),
        InGame("missions-weekly", game => game.Tap("WEEKLY")),
        InGame("missions-achievement", game => game.Tap("ACHIEVEMENT")),
        InGame("missions-claimed", game =>
        {
            // The second row is tapped for its reward; its position depends on how the window
            // orders the missions.
            game.Tap(game.MissionWindow.questItemPanelsParent.FindAllInChildren<MissionItemPanel>()[1].GetButton);
            game.Wait(0.4f);
        }, settle: false),
        InGame("missions-all-clear", game =>
        {
            game.Tap(game.MissionWindow.completionistPanel.GetButton);
            game.Wait(1.2f);
        }, settle: false),
        InGame("missions-you-got", game =>
        {
            game.Tap(game.MissionWindow.completionistPanel.GetButton);
            // The same tap as in the shot above, followed for 3.8 seconds in place of 1.2 to reach
            // the reward that comes after the fanfare.
            game.Wait(3.8f);
        }, settle: false),
        new("presents-window", () =>
        {
            var game = Play.NewGame();
            game.InGame.operatorPresent.presents.Add(new() { id = Presents.PotionsForClearedFloors.id, metadata = "{\"clearedFloorCount\":12}" });
            // The present is put into the save data by hand, and the restart makes the game start
            // up with it already there.
            game.Restart();
            game.Tap(game.The<OperatorPresentUIComponent>().canvas.presentButton);
            game.Wait(1);
            return game;
        }),
        new("markers", () =>
        {
            var game = Play.NewGame();
            game.Wait(1);
            return game;
        }),
    ];

    /// <summary>A game in which five daily missions are complete and one is claimed, with the window open.</summary>
    private static Shot InGame(string name, Action<Play> act, bool open = true, bool settle = true) => new(name, () =>
    {
        var game = Play.NewGame();
        var daily = game.InGame.missions.daily;
        int[] progress = [1, 40, 80, 150, 3, 1, 0];
        for (var i = 0; i < daily.Count; i++)
        {
            // The remainder repeats the pattern when there are more than seven missions: mission 8
            // gets 40, like mission 1.
            daily[i].progress = progress[i % progress.Length];
        }

        daily[0].hasGot = true;
        game.InGame.missions.weekly[1].progress = 180;
        // Progress and the claimed flag are set before this event, so the button and window first
        // appear with them in place.
        game.Hub.onTryShowMissionButton?.Invoke(10);
        game.Wait(1);
        if (open)
        {
            game.Tap(game.MissionCanvas.button);
            game.Wait(0.7f);
        }

        act(game);
        if (settle)
        {
            game.Wait(0.7f);
        }

        return game;
    });
}
