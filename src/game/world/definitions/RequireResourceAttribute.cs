/// <summary>What a craft area asks for, stage by stage.</summary>
public sealed class RequireResourceAttribute
{
    public List<RequireAttributeList> requireAttributesList = [];

    /// <summary>The index of the stage now asked for.</summary>
    public int requireLevel;
}
