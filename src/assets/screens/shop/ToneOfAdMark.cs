namespace Quillo.Assets;

/// <summary>Keeps a card's price tag blue while its ad mark shows, and green while the claim is free.</summary>
internal sealed class ToneOfAdMark(ShopCard card, SceneObject adMark) : Behaviour, ILateFrame
{
    private bool? showsAd;

    public void OnLateFrame(float deltaTime)
    {
        if (showsAd == adMark.IsActive)
        {
            return;
        }

        showsAd = adMark.IsActive;
        card.Repaint(adMark.IsActive ? Tone.Ad : Tone.Confirm);
    }
}
