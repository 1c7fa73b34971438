/*
 * Picks and places the props of one cell at a time, in the two models that Patch passes in and
 * turns into geometry after its last cell. Dress chooses by terrain, DressCliff and DressGround
 * check the spot, and Put adds the prop. They share one dice field, which Dress reseeds from the
 * cell, so the props don't depend on the order of cells.
 */
namespace Quillo.Assets;

/// <summary>Strews an island's props over the cells of a landscape, clear of the player's way and sight.</summary>
internal sealed class Dresser(Relief relief, Model standing, Model floor)
{
    /// <summary>The ground that a prop on a cliff must find level, to each side.</summary>
    private const float Footing = 0.7f;

    private readonly IslandProps props = relief.Look.Props;
    private Dice dice;

    public void Dress(Int2 cell)
    {
        dice = Dice.At(cell.X, cell.Y, purpose: 7);
        var centre = TerrainMap.CentreOf(cell);
        switch (relief.Map[cell])
        {
            case Terrain.Prop:
                standing.Add(dice.Pick(props.Obstacles), centre.AtHeight(0f), new(0f, dice.Around(30f), 0f));
                break;
            case Terrain.Wall:
                DressCliff(cell, Near(centre, 0.35f));
                break;
            case Terrain.Water when dice.Chance(0.09f):
                Put(floor, props.Afloat, Near(centre, 0.3f).AtHeight(Landscape.WaterLevel));
                break;
            case Terrain.Ground or Terrain.Path or Terrain.Meadow when !relief.IsBare(cell):
                DressGround(Near(centre, 0.7f));
                break;
        }
    }

    private void DressCliff(Int2 cell, Vector2 place)
    {
        var step = relief.StepAt(place);
        // Off the rock StepAt gives 0, so a spot too close to the cliff's rim fails here too.
        var isLevel = Outline.Circle(Footing, 6).All(offset => relief.StepAt(place + offset) == step);
        if (!isLevel)
        {
            return;
        }

        // Something tall would hide whoever walks just north of it.
        var hidesNobody = Enumerable.Range(1, 2)
            .All(north => relief.Map[cell - new Int2(0, north)] is Terrain.Wall or Terrain.Water);
        var top = place.AtHeight(Relief.HeightOf(step));
        // With a clear view, 34% of spots on upper steps get a tall prop and 60% of the rest,
        // about 40% of them all, a low one. Without it the first roll is skipped and 60% get a low
        // one.
        if (hidesNobody && dice.Chance(step > 1 ? 0.34f : 0.25f))
        {
            Put(standing, step > 1 ? props.OnSummits : props.OnLedges, top);
        }
        else if (dice.Chance(0.6f))
        {
            Put(standing, step > 1 && dice.Chance(0.7f) ? props.Sprigs : props.Rubble, top);
        }
    }

    private void DressGround(Vector2 place)
    {
        // Capped at 1, so marks need a full unit clear of rock and water; between 0.7 and 1 the
        // ground stays empty.
        var toEdge = relief.Map.Distance(place, static terrain => terrain is Terrain.Wall or Terrain.Water, 1f);
        if (relief.IsMeadow(place))
        {
            if (dice.Chance(0.7f))
            {
                Put(floor, props.Sprigs, place.AtHeight(0f));
            }
        }
        else if (toEdge < 0.7f && dice.Chance(0.5f))
        {
            Put(floor, props.Rubble, place.AtHeight(0f), scale: 0.55f);
        }
        else if (toEdge >= 1f && dice.Chance(0.45f))
        {
            // Just above the path's top at 0.008, so that the two surfaces don't coincide.
            Put(floor, props.Marks, place.AtHeight(0.016f));
        }
    }

    private Vector2 Near(Vector2 centre, float reach) => centre + new Vector2(dice.Around(reach), dice.Around(reach));

    private void Put(Model into, Model[] choices, Vector3 at, float scale = 1f) => into.Add(
        dice.Pick(choices),
        at,
        new Vector3(0f, dice.Around(180f), 0f),
        scale * dice.Between(0.85f, 1.2f),
        Color.White.Shade(dice.Between(0.95f, 1.04f)));
}
