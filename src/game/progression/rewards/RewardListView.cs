namespace Quillo.OutGame;

/// <summary>A row of rewards.</summary>
public sealed class RewardListView : Behaviour
{
    public List<RewardItemView> rewardItemViews = [];

    /// <summary>Gives each reward a view and hides the views that are left over.</summary>
    public void Show(IReadOnlyList<ARewardItemAttribute> rewards)
    {
        foreach (var (index, view) in rewardItemViews.Index())
        {
            view.SceneObject.SetActive(index < rewards.Count);
            if (index < rewards.Count)
            {
                view.SetAmount(rewards[index].getAmount);
            }
        }
    }
}
