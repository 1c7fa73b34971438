/// <summary>Finds a place of interest by its identity.</summary>
public sealed class LocationSystem : AGameSystem
{
    public override void SetupEvents() => gameEvent.GetLocationByID = GetLocationByID;

    /// <summary>The last place, in the store's order, that has this very identity; none if no place has it.</summary>
    public LocationComponent? GetLocationByID(LocationComponent.LocationID id)
    {
        LocationComponent? found = null;
        entityManager.Foreach<LocationComponentGroup>(group =>
        {
            if (group.data1.id == id)
            {
                found = group.data1;
            }
        });
        return found;
    }
}
