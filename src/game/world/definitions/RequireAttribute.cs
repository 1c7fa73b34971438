/// <summary>How many drops of one kind a craft stage needs, and how many it has been given.</summary>
public sealed class RequireAttribute
{
    public required DropItemAttribute attribute;
    public int requireCount;
    public int count;
    public bool isEnough;
}
