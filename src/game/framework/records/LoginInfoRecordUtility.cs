/*
 * Moves the player's record on by one session during utility set-up. SetupAsync copies the current
 * login date into the last one before overwriting it, because the day count needs the previous
 * login.
 */
using System.Globalization;

namespace Quillo;

/// <summary>Gives the player a lasting id, and rolls the login dates and counts once for each start.</summary>
public sealed class LoginInfoRecordUtility : IUtilityPresenter
{
    public bool isInitialized { get; private set; }

    public Task SetupAsync(CoreSettingsInstance settings)
    {
        var player = settings.saveData.Require<PlayerInfoSaveData>();
        var now = Clock.Now;
        if (string.IsNullOrEmpty(player.id))
        {
            player.id = AESTool.Encrypt(Guid.NewGuid() + now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
        }

        player.loginCount++;
        player.lastLoginDate = new DateTimeRaw(player.currentLoginDate);
        // Compares calendar days, not elapsed hours: logins at 23:50 and 00:10 count as two days.
        if (player.lastLoginDate.ToDateTime().Date < now.Date)
        {
            player.loginCountByDay++;
        }

        player.lastLogoutDate = new DateTimeRaw(player.currentLogoutDate);
        player.currentLoginDate = new DateTimeRaw(now);
        isInitialized = true;
        return Task.CompletedTask;
    }
}
