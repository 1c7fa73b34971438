/*
 * Checks how balances change through the game's hub and what the counters and pop-ups are told
 * about it. The constructor subscribes to both notifications and writes them to one list, heard,
 * in the order they arrive. The tests raise currency events and compare that list, the balances or
 * the record of sums.
 */
using Mode = CurrencySystem.ShowCurrencyUIsMode;

namespace Quillo.Tests;

public sealed class CurrencyTests : IDisposable
{
    private readonly Play game = Play.NewGame("P");
    private readonly List<string> heard = [];

    public CurrencyTests()
    {
        game.Hub.onUpdateCurrencyUI += (currency, from, to, _) => heard.Add($"{currency.ID} {from}>{to}");
        game.Hub.onShowPopUpUI += popUp => heard.Add($"{popUp.Text}");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyRealChangesReachTheCountersAndOnlyGainsPopUp()
    {
        game.Earn(Currencies.Token, 0);
        game.Hub.onDecreaseCurrency?.Invoke(Currencies.Token, 0);
        // A change of zero does not even create an entry for the currency.
        Assert.Empty(game.InGame.currencies.current);

        game.Earn(Currencies.Coin, 1250);
        // Setting the balance it already has is silent. The next call lowers it to 100 without a
        // pop-up, and taking 150 from 100 stops at 0.
        game.Hub.onSetCurrency?.Invoke(Currencies.Coin, 1250);
        game.Hub.onSetCurrency?.Invoke(Currencies.Coin, 100);
        game.Hub.onDecreaseCurrency?.Invoke(Currencies.Coin, 150);

        Assert.Equal(["Coin 0>1250", "+1.2K", "Coin 1250>100", "Coin 100>0"], heard);
        // The sum record adds up gains and is not lowered by spending, so it still holds 1250 when
        // the balance is 0.
        Assert.Equal(1250, game.InGame.currencies.sumRecord.Single().count);
    }

    [Fact]
    public void AFortuneStopsAtTheLargestBalanceInsteadOfVanishing()
    {
        game.Earn(Currencies.Coin, int.MaxValue - 5);
        // A plain int addition would overflow here by five; both the balance and the sum record
        // must stop at int.MaxValue.
        game.Earn(Currencies.Coin, 10);

        Assert.Equal(int.MaxValue, game.Coins);
        Assert.Equal(int.MaxValue, game.InGame.currencies.sumRecord.Single().count);
    }

    [Fact]
    public void AnUnlistedCurrencyIsCountedButNeverShown()
    {
        var shells = new CurrencyDefinition { id = "Shell", icon = Icons.Coin };
        // A currency without an entry counts as zero, so having 0 of it is true and having 1 is
        // false.
        Assert.True(game.Hub.onHasCurrencyCount(shells, 0));
        Assert.False(game.Hub.onHasCurrencyCount(shells, 1));

        game.Earn(shells, 3);

        Assert.True(game.Hub.onHasCurrencyCount(shells, 3));
        Assert.False(game.Hub.onHasCurrencyCount(shells, 4));
        Assert.Empty(heard);
    }

    [Fact]
    public void EachCounterIsShownOrHiddenByItsFlag()
    {
        game.Hub.onShowCoinUIPanelIfHasSaveData += _ => heard.Add("show coins");
        game.Hub.onHideTokenUIPanel += () => heard.Add("hide tokens");
        game.Hub.onShowPotionUIPanelIfHasSaveData += _ => heard.Add("show potions");

        // Token is missing from the flags, so its panel is told to hide while the other two are
        // told to show.
        game.Hub.onShowCurrencyUIs?.Invoke(Mode.Coin | Mode.Potion);

        Assert.Equal(["show coins", "hide tokens", "show potions"], heard);
    }
}
