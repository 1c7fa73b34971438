/// <summary>One kind of luggage storage.</summary>
public sealed class StorageType : AUpgradableObject;
