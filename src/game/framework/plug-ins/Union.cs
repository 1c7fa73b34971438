namespace Quillo;

/// <summary>A slot of a definition in which content chooses one plug-in.</summary>
public class Union
{
    /// <summary>An authoring tool's selection, or -1. The game goes by the item alone.</summary>
    public int index = -1;
}

/// <summary>A slot for one plug-in of type <typeparamref name="T"/>, which may be left empty.</summary>
public class Union<T>(T? chosen = null) : Union where T : class
{
    public T? item = chosen;

    public static implicit operator Union<T>(T chosen) => new(chosen);
}
