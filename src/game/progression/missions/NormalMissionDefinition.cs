/// <summary>A daily or weekly mission.</summary>
public sealed class NormalMissionDefinition : AMissionDefinition;
