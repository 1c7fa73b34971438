/// <summary>Every field item that has been placed.</summary>
public sealed class FieldItemGroup : ComponentGroup<FieldItemGroup, FieldItemComponent>;
