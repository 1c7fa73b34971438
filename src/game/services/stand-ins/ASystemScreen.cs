namespace Quillo;

/// <summary>
/// A screen that on a phone would belong to another app. While it is up, game time stands still and no touch reaches
/// the game; the wall clock runs on.
/// </summary>
public abstract class ASystemScreen : Behaviour
{
    private static readonly PerRun<Suspension> suspension = new(() => new Suspension());

    protected override void OnEnable() => suspension.Value.Begin();

    protected override void OnDisable() => suspension.Value.End();

    /// <summary>Counts the screens, so that overlapping ones give the time scale back only once.</summary>
    private sealed class Suspension
    {
        private int screens;
        private float timeScale;

        public void Begin()
        {
            if (screens++ > 0)
            {
                return;
            }

            (timeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
            Input.IsReservedForUi = true;
        }

        public void End()
        {
            if (--screens > 0)
            {
                return;
            }

            Clock.TimeScale = timeScale;
            Input.IsReservedForUi = false;
        }
    }
}
