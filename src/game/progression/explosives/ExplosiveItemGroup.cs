/// <summary>Every charge, whether burning or waiting in the pool.</summary>
public sealed class ExplosiveItemGroup : ComponentGroup<ExplosiveItemGroup, ExplosiveItemComponent>;
