/// <summary>Every pad at the end of a track.</summary>
public sealed class MinecartActionAreaGroup : ComponentGroup<MinecartActionAreaGroup, MinecartActionAreaComponent>;
