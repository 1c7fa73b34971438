/// <summary>Every TNT box of the floor, hidden or not.</summary>
public sealed class TNTBoxGroup : ComponentGroup<TNTBoxGroup, TNTBoxComponent>;
