/// <summary>Every minecart.</summary>
public sealed class MinecartGroup : ComponentGroup<MinecartGroup, MinecartComponent>;
