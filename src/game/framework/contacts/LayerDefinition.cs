namespace Quillo;

/// <summary>The layers of scene objects.</summary>
public static class LayerDefinition
{
    public const int LAYERDEFINITION_STICKMAN = 6;
    public const int LAYERDEFINITION_EFFECT = 7;
    public const int LAYERDEFINITION_MINION = 11;
}
