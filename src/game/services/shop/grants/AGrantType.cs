namespace Quillo.IAP;

/// <summary>One thing that a product grants. A module derived from <see cref="AGrantModule{T}"/> applies it.</summary>
public abstract class AGrantType
{
    /// <summary>Passed to <see cref="Copy"/> to leave the amount as it is.</summary>
    public const int KeepAmount = int.MinValue;

    public abstract void InjectDatasFromSheet(int amount, string additionalData);

    /// <summary>A grant of the same type and model, with the given values replaced.</summary>
    public virtual AGrantType Copy(int newAmount = KeepAmount, string? newAdditionalData = null)
    {
        var copy = (AGrantType)MemberwiseClone();
        copy.InjectDatasFromSheet(
            newAmount == KeepAmount ? GetAmount() : newAmount, newAdditionalData ?? GetAdditionalData());
        return copy;
    }

    public abstract Sprite? GetIcon(GrantIconDefinitions icons);

    public abstract int GetAmount();

    /// <summary>The grant's id: it names the purchase record and says which shop cards belong together.</summary>
    public abstract string GetAdditionalData();
}
