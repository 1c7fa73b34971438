/*
 * Lets the bot collect rewards from the HUD as one step of its play. ClaimRewards looks at most
 * once per interval after a claim, tries missions before presents, and returns true when it has
 * spent game time in a window. Buttons are tapped only after a check, and the waits between taps
 * let windows open and settle before the next check.
 */
namespace Quillo.Playthrough;

// Rewards that wait behind the HUD's buttons: missions done, and the operator's presents.
public sealed partial class Bot
{
    /// <summary>Game seconds between looks at the HUD's badges, so that claiming does not crowd out mining.</summary>
    private const float ClaimInterval = 90;

    /// <summary>
    /// Starts so low that the first look is never held back by the interval.
    /// </summary>
    private float claimedAt = float.MinValue;

    private MissionCanvas Missions => game.MissionCanvas;

    private OperatorPresentCanvas Presents => game.The<OperatorPresentUIComponent>().canvas;

    /// <summary>Claims what the badges announce, now and then. True if it opened a window.</summary>
    private bool ClaimRewards()
    {
        // After a claim at second 200, a call at 250 returns false and one at 290 may go on. A
        // look that finds nothing leaves the time unset, so the next call looks again.
        if (Seconds - claimedAt < ClaimInterval || !IsFreeToRoam(game.CurrentQuest?.missionCountTypeAttribute.item))
        {
            return false;
        }

        if (game.Shows(Missions.redBadge) && game.CanReach(Missions.button))
        {
            // Stamped before the window opens, so a claim that is cut short also waits out the
            // interval. Presents share this time and must wait as well.
            claimedAt = Seconds;
            ClaimMissions();
            return true;
        }

        if (game.CanReach(Presents.presentButton))
        {
            claimedAt = Seconds;
            Note("opens the presents");
            game.Tap(Presents.presentButton);
            game.Wait(0.7f);
            if (game.CanReach(Presents.panel.getButton))
            {
                game.Tap(Presents.panel.getButton);
            }

            game.Wait(1.5f);
            return true;
        }

        return false;
    }

    private void ClaimMissions()
    {
        var window = Missions.missionPanel;
        game.Tap(Missions.button);
        game.Wait(0.7f);
        foreach (var tab in window.TabButtons)
        {
            if (!game.CanReach(tab.button))
            {
                continue;
            }

            game.Tap(tab.button);
            game.Wait(0.5f);
            // Searched only after the tab is tapped and has had half a second, so that the rows
            // found are those of the open tab.
            foreach (var row in window.questItemPanelsParent.FindAllInChildren<MissionItemPanel>())
            {
                if (!row.GetButton.Interactable)
                {
                    continue;
                }

                Note($"claims \"{row.titleText.Text}\"");
                // A row outside the visible part of the list has to be scrolled into view before
                // its button can be reached.
                game.ScrollTo(row);
                game.Wait(0.3f);
                // A sale or an ad that comes up closes the window.
                if (!game.CanReach(row.GetButton))
                {
                    // Leaves the remaining tabs and the closing tap alone, since the window is no
                    // longer there to take them.
                    return;
                }

                game.Tap(row.GetButton);
                game.Wait(1.5f);
            }

            // Looked at once per tab, after its rows have been claimed.
            if (window.completionistPanel.GetButton is { Interactable: true } bar && game.CanReach(bar))
            {
                Note("claims the completion bar");
                game.Tap(bar);
                game.Wait(3.5f);
                if (game.CanReach(window.youGotPanel.getButton))
                {
                    game.Tap(window.youGotPanel.getButton);
                }

                game.Wait(1.5f);
            }
        }

        if (game.CanReach(window.closeButtons[0]))
        {
            game.Tap(window.closeButtons[0]);
        }

        game.Wait(0.7f);
    }
}
