namespace Quillo.Notification;

/// <summary>Tells the notification utility when the player leaves the game and returns.</summary>
public sealed class LocalNotificationUtilityBehaviour(LocalNotificationUtility localNotificationUtility)
    : Behaviour, IFocusListener
{
    public void OnFocusChanged(bool hasFocus) => localNotificationUtility.OnApplicationFocus(hasFocus);
}
