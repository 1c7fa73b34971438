/// <summary>One stage of a craft area: the drops it needs and what they make.</summary>
public sealed class RequireAttributeList
{
    public List<RequireAttribute> requireAttributes = [];
    public Template<EntityComponent>? craftObject;
}
