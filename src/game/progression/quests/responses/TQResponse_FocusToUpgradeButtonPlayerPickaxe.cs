namespace Quillo.OutGame;

/// <summary>Covers the upgrade panel but for the button of the player's pickaxe.</summary>
public sealed class TQResponse_FocusToUpgradeButtonPlayerPickaxe : ATQStartResponseAttribute
{
    public override void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.onUpgradeCanvasFocusToUpgradeButtonPlayerPickaxe?.Invoke();
}
