/// <summary>The square that a kind of TNT hits.</summary>
public static class BlastArea
{
    private const float WidthPerRadius = 2.5f;
    private const float HeightAboveTile = 0.1f;

    public static Vector3 Size(ExplosiveItemAttribute kind, float height) =>
        new(WidthPerRadius * kind.explosionRadius, height, WidthPerRadius * kind.explosionRadius);

    /// <summary>Where a charge stands when it is put down at a position.</summary>
    public static Vector3 CentreAt(Vector3 position, GameEvent gameEvent) =>
        gameEvent.getFloorTilePos(position) + Vector3.Up * HeightAboveTile;

    public static NaturalResourceComponent? StoneBehind(Shape shape) =>
        shape.Tag == TagDefinition.TAGNAME_NATURALRESOURCE
            ? shape.SceneObject.EntityPart<NaturalResourceComponent>()
            : null;
}
