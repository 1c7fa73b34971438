/// <summary>Every entity that a camera can follow.</summary>
public sealed class CameraFollowerGroup : ComponentGroup<CameraFollowerGroup, CameraFollowerComponent>;
