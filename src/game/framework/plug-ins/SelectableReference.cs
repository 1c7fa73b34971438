namespace Quillo;

/// <summary>A slot of a service's settings in which content chooses one implementation.</summary>
public class SelectableReference
{
    /// <inheritdoc cref="Union.index"/>
    public int index = -1;
}

/// <summary>A slot for one implementation of <typeparamref name="T"/>, which may be left empty.</summary>
public class SelectableReference<T>(T? chosen = null) : SelectableReference where T : class
{
    public T? item = chosen;

    public static implicit operator SelectableReference<T>(T chosen) => new(chosen);
}
