/*
 * Setup loads the rewards into the row's existing views, hides them all, and starts a routine that
 * turns the used ones on in turn. The caller's close action hangs on the footer button and does
 * not wait for the reveal.
 */
namespace Quillo.OutGame;

/// <summary>Reveals the items that the player has received, one after another.</summary>
public sealed class ItemGetWindow : AWindow<Header_Simple, Content_ItemGet, Footer_OKButton>
{
    /// <summary>Seconds over which the items appear.</summary>
    public const float ANIMATIONTIME = 0.5f;

    /// <summary>Seconds before the first one does.</summary>
    public const float ANIMATIONSTARTDELAY = 0.25f;

    public void Setup(IReadOnlyList<(AItemModel Model, int Amount)> rewards, Action? onClose = null)
    {
        var views = contentRoot.rewardItemViews.rewardItemViews;
        if (rewards.Count > views.Count)
        {
            Log.Warning("[ItemGetWindow] 表示可能なアイテム数を超えています");
        }

        foreach (var view in views)
        {
            view.SceneObject.SetActive(false);
        }

        // Zip stops at the shorter list: rewards beyond the last view are dropped, and views
        // beyond the last reward stay hidden.
        foreach (var (view, reward) in views.Zip(rewards))
        {
            view.SetRewardItemView(reward.Model, reward.Amount);
        }

        StartRoutine(Reveal([.. views.Take(rewards.Count)]));
        footerRoot.button.Clicked += onClose;
    }

    private static IEnumerator Reveal(RewardItemView[] views)
    {
        yield return Wait.Seconds(ANIMATIONSTARTDELAY);
        foreach (var view in views)
        {
            view.SceneObject.SetActive(true);
            // The total is shared out, so five items come 0.1 seconds apart and two come 0.25
            // apart. An empty array never reaches the division.
            yield return Wait.Seconds(ANIMATIONTIME / views.Length);
        }
    }
}
