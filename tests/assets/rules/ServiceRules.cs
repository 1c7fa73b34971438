/*
 * Checks ad and notification settings: both ad lists must reach past the constants that name their
 * entries, floors must have quests enough to open the ad gate, and reminders must not come too
 * early.
 */
namespace Quillo.Tests;

/// <summary>What ads and notifications take for granted about their settings.</summary>
public sealed class ServiceRules : ContentRules
{
    public override void Check()
    {
        var ads = ServiceSettings.Ads();
        Expect(ads.instAdTypeDefs.Count > AdTypeDefinition.InstAdTyppe_NewStone, "ads", "an interstitial type has no name");
        Expect(ads.rewardAdTypeDefs.Count > AdTypeDefinition.RewardAdType_Mission, "ads", "a placement has no name");

        var startQuest = RemoteAdValues.Read(new LocalRemoteConfig(StandIns.Create().RemoteValues)).StartQuest;
        foreach (var floor in Floors)
        {
            var quests = floor.FloorQuestImplementations?.questLists.Count ?? 0;
            // Only the first floor must have more quests than the remote start value: with a start
            // of 5 it needs 6, while later floors need one. A floor without quest implementations
            // counts as 0 and fails.
            Expect(quests > (floor == Floors.First() ? startQuest : 0), $"floor {floor.ID}", "no quest opens the ad gate");
        }

        var notifications = ServiceSettings.Notifications();
        Expect(notifications.repeatNotificationInitInterval >= 60, "notifications", "the reminders would pester");
        foreach (var entry in notifications.freeNotificationInfos)
        {
            Expect(entry.scheduledDay >= 1, $"notification {entry.identifier}", "it could be due in the past");
        }
    }
}
