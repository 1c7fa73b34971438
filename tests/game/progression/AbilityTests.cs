/*
 * Covers the ladder of abilities: its prices, the part of it that the panel shows, how far it can
 * be bought, and the buffs it gives to player and miners. Most tests write to the save or buy
 * through the hub, then restart the game, so the values checked are those rebuilt from saved data.
 */
namespace Quillo.Tests;

public sealed class AbilityTests
{
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(4, 5)]
    [InlineData(5, 10)]
    [InlineData(29, 30)]
    [InlineData(30, -1)]
    public void EachGroupOfStepsCostsMore(int position, int price) =>
        Assert.Equal(price, Abilities.Ladder.PriceAt(position));

    [Fact]
    public void ThePanelsWindowFollowsTheCurrentLevel()
    {
        using var game = Play.NewGame("P.");

        // The window starts three steps before the current level and holds 13 steps, as in 2 to 14
        // for level 5. Its start stays between 0 and 19 and its end stops at 29, so later levels
        // show the same last 11 steps.
        foreach (var (bought, first, last) in new[] { (0, 0, 12), (5, 2, 14), (22, 19, 29), (25, 19, 29), (30, 19, 29) })
        {
            game.InGame.abilities.currentLevel = bought;
            var window = game.Hub.getAbilityAttributesAroundCurrentLevel();
            Assert.Equal((first, last), (window[0].Item1, window[^1].Item1));
        }
    }

    [Fact]
    public void StepsAreBoughtUpToTheLimitAndTheirTotalsSurviveARestart()
    {
        using var game = Play.NewGame("P.");
        // Without potions the purchase does nothing.
        game.Hub.onBuyNextAbility?.Invoke();
        Assert.Equal(0, game.InGame.abilities.currentLevel);

        game.Earn(Currencies.Potion, 100);
        while (game.Hub.isNextAbilityBuyable())
        {
            game.Hub.onBuyNextAbility?.Invoke();
        }

        game.Restart();
        // Five steps at 5 and five at 10 cost 75 of the 100 potions. The 25 left show that the
        // limit stopped the buying, and clearing the floor lifts it.
        Assert.Equal((10, 25), (game.InGame.abilities.currentLevel, game.BalanceOf(Currencies.Potion)));
        Assert.Equal(120, game.Collector.currentCollectEfficiency);
        Assert.Equal(1.08f, game.Collector.currentCollectSpeed, precision: 4);
        Assert.Equal(1.15f, game.Collector.currentCollectRange / game.Collector.initialCollectRange, precision: 4);
        Assert.Equal(1.06f * Player.Speed, game.Player.Require<MoveComponent>().moveSpeed, precision: 3);

        game.FloorSave.isClear = true;
        Assert.True(game.Hub.isNextAbilityBuyable());
    }

    [Fact]
    public void MinerBuffsOfAbilitiesAndTreasuresAddUpAndLeaveThePlayerAlone()
    {
        using var game = Play.NewGame("P...H.\n......\n......");
        game.FloorSave.minerCount = 1;
        game.InGame.abilities.abilityLevels = [new("MinerPower", 15), new("MinerSwing", 10)];
        game.InGame.collection.items = [new("horseshoe", level: 2, 0), new("lantern", level: 1, 0)];

        game.Restart();
        // The miner joins some time after the restart, so the test waits until there are two
        // collectors, the player and one miner.
        game.WaitUntil(() => game.Hub.GetAllNaturalResourceCollectors().Count == 2);

        var miner = game.Hub.GetAllNaturalResourceCollectors().Single(collector => collector.IsMiner);
        // Both gains of 8 are added to the miner's own 50, while the player stays at 100.
        Assert.Equal(50 + 8 + 8, miner.currentCollectEfficiency);
        Assert.Equal(1.14f, miner.currentCollectSpeed / miner.initialCollectSpeed, precision: 4);
        Assert.Equal((100, 1f), (game.Collector.currentCollectEfficiency, game.Collector.currentCollectSpeed));
    }
}
