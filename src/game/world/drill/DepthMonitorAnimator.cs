/// <summary>The drill's display of how deep it has come.</summary>
public sealed class DepthMonitorAnimator : Behaviour
{
    public required Label depthText;
    public string suffix = "<size=.5>m";

    public void UpdateUI(int depth) => depthText.Text = depth + suffix;
}
