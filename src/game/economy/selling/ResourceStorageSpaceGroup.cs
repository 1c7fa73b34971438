/// <summary>Every area that takes ore.</summary>
public sealed class ResourceStorageSpaceGroup
    : ComponentGroup<ResourceStorageSpaceGroup, ResourceStorageSpaceComponent>;
