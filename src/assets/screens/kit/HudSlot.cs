namespace Quillo.Assets;

/// <summary>A place on the screen that is kept for one widget.</summary>
/// <param name="X">Of its centre, from the left edge of the screen.</param>
/// <param name="FromTop">Of its centre.</param>
/// <param name="Row">Of the right column, which packs its rows from the top; none for a slot that stays put.</param>
/// <param name="Band">Of the HUD's frame, which reaches as far as its widget draws; none for a slot out in the world.</param>
public readonly record struct HudSlot(float X, float FromTop, float Width, float Height, int? Row = null, HudBand? Band = null)
{
    public Area Area => Area.Around(new(X, Screen.Height - FromTop), new(Width, Height));

    /// <summary>Centres a part on the slot. Its parent must cover the screen.</summary>
    public T Holding<T>(T part)
        where T : Behaviour
    {
        part.CentredAt(Anchor.TopLeft, X, -FromTop);
        if (Row is { } row)
        {
            part.SceneObject.Add(new FeatureColumn(row));
        }

        if (Band is { } band)
        {
            part.SceneObject.Add(new HudMember(band));
        }

        return part;
    }

    /// <summary>A box of the slot's size and place.</summary>
    public UiRect Box(params Behaviour[] children) => Holding(Ui.Box(Width, Height, children));
}
