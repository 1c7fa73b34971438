/// <summary>What a drop is good for: coal fuels the drill, rare ore sells, a token is paid on pick-up.</summary>
public enum DropItemType
{
    None = 0,
    Coal = 1,
    HardCoal = 2,
    RareOre = 3,
    Token = 4,
}
