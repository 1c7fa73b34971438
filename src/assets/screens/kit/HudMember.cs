namespace Quillo.Assets;

/// <summary>Counts a widget of the HUD into the band of the frame that its slot belongs to, while it is active.</summary>
internal sealed class HudMember(HudBand band) : Behaviour
{
    public HudBand Band => band;

    protected override void OnEnable() => HudFrame.Join(this);

    protected override void OnDisable() => HudFrame.Leave(this);
}
