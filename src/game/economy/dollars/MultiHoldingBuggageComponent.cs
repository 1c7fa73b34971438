/// <summary>Marks a carrier that could hold several pieces at once; it does nothing yet.</summary>
public sealed class MultiHoldingBuggageComponent : Behaviour, IEveryFrame
{
    public void OnFrame(float deltaTime)
    {
    }

    protected override void OnStart()
    {
    }
}
