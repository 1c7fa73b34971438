namespace Quillo.Assets;

/// <summary>
/// Something that comes out of a stone, with the one colour and shape it has on stone, floor and stack.
/// </summary>
public sealed class Ore
{
    /// <param name="piece">One piece, about a unit wide, standing on the origin.</param>
    public Ore(string id, DropItemType type, int price, Sprite icon, Color color, Model piece)
    {
        Color = color;
        Piece = piece;
        Drop = new()
        {
            id = id,
            dropItemType = type,
            price = price,
            attributeImage = icon,
            colliderScale = DropTemplates.PileSize,
            dropItemPrefab = DropTemplates.Of(id, this),
        };
    }

    public DropItemAttribute Drop { get; }
    public Color Color { get; }
    public Model Piece { get; }

    /// <summary>The colour of the stone that it is found in.</summary>
    public Color Host { get; init; } = Palette.Stone;
}
