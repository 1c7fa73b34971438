namespace Quillo.OutGame;

/// <summary>An item that is owned in amounts.</summary>
public interface IItemCountable
{
    int maxCount { get; }

    string GetCountText(int amount);
}
