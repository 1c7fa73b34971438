/*
 * Runs a two-quest chain on a floor without stones, so that potions handed out by the test are
 * what moves it. The tests follow a quest from its goal to the delayed reward and on to the next
 * quest, with restarts at awkward moments in between. The remaining ones ask where a save stands
 * in a chain, including a save whose ids the chain does not know.
 */
namespace Quillo.Tests;

public sealed class QuestTests
{
    private readonly FloorQuestImplementations chain = Quests.Chain("test",
        Quest.Earn(Currencies.Potion, 5).Pays(Rewards.Tokens(1)),
        Quest.Earn(Currencies.Potion, 50).Pays(Rewards.Tokens(10)));

    [Fact]
    public void TheRewardComesAfterOneSecondAndTheNextQuestAfterTwo()
    {
        using var game = NewGame();

        game.Earn(Currencies.Potion, 5);
        // WaitUntil returns the seconds it took, so the two ranges are measured one after the
        // other: reward at about one second, next quest at about two.
        Assert.InRange(game.WaitUntil(() => game.Tokens == 1), 0.95f, 1.1f);
        Assert.InRange(game.WaitUntil(() => game.CurrentQuest == chain.questLists[1]), 0.95f, 1.1f);

        game.Earn(Currencies.Potion, 7);
        game.Restart();
        Assert.Equal(["test_quest_1"], game.FloorSave.quest.clearedQuestIDs);
        // The 5 potions that cleared the first quest do not carry over; the second counts just the
        // 7 earned since.
        game.WaitUntil(() => game.Shows("7/50"), limit: 2);
    }

    /// <summary>
    /// Half a second is before the reward, one and a half is between the reward and the next quest.
    /// Neither may lose the token or pay it twice.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void ARestartAtAnyMomentAfterAClearPaysExactlyOnce(float secondsAfterClear)
    {
        using var game = NewGame();
        game.Earn(Currencies.Potion, 5);
        game.Wait(secondsAfterClear);

        game.Restart();
        game.Wait(seconds: 3);

        Assert.Equal(1, game.Tokens);
        Assert.Same(chain.questLists[1], game.CurrentQuest);
    }

    [Fact]
    public void TheDebugClearStopsTheCounterAndAFinishedChainStaysFinished()
    {
        using var game = NewGame();

        game.ClearQuest();
        game.ClearQuest();
        game.Wait(seconds: 2.5f);
        // These potions count as 5 of 50 for the second quest. Were the first counter still
        // listening, it would pay its token again.
        game.Earn(Currencies.Potion, 5);
        game.Wait(seconds: 2.5f);
        Assert.Equal(1, game.Tokens);

        game.Earn(Currencies.Potion, 45);
        game.Wait(seconds: 2.5f);
        game.Restart();
        game.Wait(seconds: 2.5f);
        Assert.Equal(11, game.Tokens);
        Assert.Null(game.CurrentQuest);
    }

    [Fact]
    public void OnlyLaterQuestsCountAsNotReached()
    {
        using var game = NewGame();

        // The current quest already counts as reached, and so does a quest that is not in this
        // chain; the upcoming one does not.
        Assert.Equal([true, false, true], chain.questLists.Append(Quest.BreakAny(1)).Select(game.Hub.onIsClearQuest));
    }

    /// <summary>
    /// A known current id decides the position. Otherwise known cleared ids move it forward, and
    /// with none of those the chain starts at 0.
    /// </summary>
    [Theory]
    [InlineData("test_quest_2", "", 1)]
    [InlineData("gone", "", 0)]
    [InlineData("gone", "test_quest_1 gone", 1)]
    [InlineData("gone", "test_quest_2", 1)]
    public void ASaveFromAnotherChainFindsItsPlace(string current, string cleared, int position) => Assert.Equal(
        position,
        chain.CurrentPosition(new QuestSaveData { currentQuestID = current, clearedQuestIDs = [.. cleared.Split(' ')] }));

    [Fact]
    public void AFloorWithoutQuestsIgnoresChecksAndClears()
    {
        using var game = Play.NewGame("P.");

        game.Hub.onCallCheckQuestClear?.Invoke();
        game.ClearQuest();

        Assert.Empty(game.FloorSave.quest.clearedQuestIDs);
    }

    private Play NewGame() => Play.NewGame(meetsOres: false, new FloorPlan("Test", 1000, new("P.")) { Quests = chain });
}
