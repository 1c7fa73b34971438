namespace Quillo.Tests;

/// <summary>Calls something once, from the next frame's update, where the game's own systems call it.</summary>
public sealed class InTheNextFrame(Action call) : Behaviour, IEveryFrame
{
    public void OnFrame(float deltaTime)
    {
        Enabled = false;
        call();
    }
}
