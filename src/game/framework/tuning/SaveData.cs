// Not in Quillo itself, where the name would hide the save registry from every namespace below it.
namespace Quillo.Records;

/// <summary>A plain record of two login times and two first steps of the player; no file stores it.</summary>
public sealed class SaveData
{
    public long lastLoginTimeBinary;
    public long currentLoginTimeBinary;
    public bool isAlreadyGetMinion;
    public bool isAlreadyMove;
}
