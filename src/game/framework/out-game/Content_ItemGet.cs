namespace Quillo.OutGame;

/// <summary>A row of received items.</summary>
public sealed class Content_ItemGet : AWindowContent
{
    public required RewardListView rewardItemViews;
}
