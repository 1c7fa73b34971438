using System.Reflection;

namespace Quillo.Playthrough;

// What must hold throughout: nothing below zero, every restart loads and keeps what was saved, and control comes back.
public sealed partial class RandomPlayer
{
    /// <summary>Game seconds within which the last panel must be closed and the player walk again.</summary>
    private const float ControlLimit = 120;

    /// <summary>Game seconds of play that a kill may lose: some more than the saves' interval and their delay.</summary>
    private const float KillLoses = 20;

    private static readonly CurrencyDefinition[] Counted =
        [Currencies.Coin, Currencies.FrostCoin, Currencies.EmberCoin, Currencies.Token, Currencies.Potion];

    /// <summary>The captions of the ways out of a panel, best first, in any case; a free item offered can only be taken.</summary>
    private static readonly string[] Dismissals = ["OK", "GET", "CONTINUE", "CANCEL", "FREE"];

    /// <summary>
    /// Numbers of the save that are no count: a stone's durability runs below zero as it is mined out, and dates are
    /// kept as binary ticks, which are negative for local times.
    /// </summary>
    private static readonly string[] NoCounts = ["currentDurability", "Date", "Binary"];

    /// <summary>Closes the game in good order, lets the clock move on, starts again and checks that nothing was lost.</summary>
    private void QuitAndComeBack()
    {
        var away = random.Next(3) == 0 ? TimeSpan.FromMinutes(random.Next(1, 60 * 50)) : TimeSpan.FromSeconds(random.Next(1, 30));
        Note($"quits, and comes back {away} later");
        var before = Holdings();
        game.Quit();
        Quits++;
        game.WallClock.Now += away;
        ComeBack();
        var after = Holdings();
        if (before is not null && after is not null && before != after)
        {
            throw new PlayFailedException($"After an orderly quit the game came back with {after}, where it had {before}.");
        }
    }

    /// <summary>
    /// Drops the run without the orderly quit, and starts again from what is on disk, which the game saves every few
    /// seconds: it must come back with what it held at some moment of the last <see cref="KillLoses"/> seconds.
    /// </summary>
    private void KillAndComeBack()
    {
        Note("is killed, and starts again");
        var (wasPlaying, recent) = (game.IsPlaying, Recent().ToList());
        game.Kill();
        Kills++;
        game.WallClock.Now += TimeSpan.FromSeconds(random.Next(1, 20));
        ComeBack();
        if (wasPlaying && Holdings() is { } after && !recent.Contains(after))
        {
            throw new PlayFailedException(
                $"After a kill the game came back with {after}, which it never held in the last {KillLoses} s:\n  {string.Join("\n  ", recent)}");
        }
    }

    /// <summary>Notes the holdings each time that they change, and forgets those that were replaced long ago.</summary>
    private void RecordHoldings()
    {
        if (!game.IsBuilt || Holdings(whileBuilt: true) is not { } now || (history.Count > 0 && history[^1].Holdings == now))
        {
            return;
        }

        history.Add((frames, now));
        var old = frames - (long)(KillLoses * Runtime.FramesPerSecond);
        while (history.Count > 1 && history[1].Frame < old)
        {
            history.RemoveAt(0);
        }
    }

    /// <summary>The holdings of the last <see cref="KillLoses"/> seconds, including those in force as they began.</summary>
    private IEnumerable<string> Recent() => history.Select(entry => entry.Holdings);

    private void ComeBack()
    {
        try
        {
            game.Start();
        }
        catch (PlayFailedException fault)
        {
            throw new PlayFailedException($"The restart did not load: {fault.Message}");
        }
    }

    /// <summary>The balances, stocks and place that an orderly quit must keep, while the floor is being played.</summary>
    private string? Holdings(bool whileBuilt = false)
    {
        if (!whileBuilt && !game.IsPlaying)
        {
            return null;
        }

        var hub = game.Hub;
        return string.Join(", ", Counted.Select(currency => $"{currency.id} {hub.getCurrencyCount(currency)}"))
            + $", TNT {game.TntStock}, miners {game.FloorSave.minerCount} on {game.FloorSave.id}";
    }

    /// <summary>No balance, stock or other number of the save is below zero, nor the drill's tank.</summary>
    private void CheckCounts()
    {
        if (game.IsPlaying)
        {
            foreach (var currency in Counted)
            {
                Assert(game.BalanceOf(currency) >= 0, $"the balance of {currency.id} is {game.BalanceOf(currency)}");
            }

            Assert(game.TntStock >= 0, $"the TNT stock is {game.TntStock}");
            foreach (var tank in game.All<FuelTankComponent>())
            {
                Assert(tank.fuelAmount >= 0, $"the drill's tank holds {tank.fuelAmount}");
            }
        }

        if (Platform.Current is not null && game.IsPlaying)
        {
            foreach (var part in game.SaveData.saveDatas)
            {
                FindNegatives(part, part.GetType().Name, depth: 0);
            }
        }
    }

    private void FindNegatives(object? value, string path, int depth)
    {
        switch (value)
        {
            case null or string or bool or Enum or DateTimeRaw:
                return;
            case int or long or float or double:
                Assert(Convert.ToDouble(value) >= 0, $"the save's {path} is {value}");
                return;
            case IDictionary dictionary:
                foreach (DictionaryEntry entry in dictionary)
                {
                    FindNegatives(entry.Value, $"{path}[{entry.Key}]", depth + 1);
                }

                return;
            case IList list:
                for (var i = 0; i < list.Count; i++)
                {
                    FindNegatives(list[i], $"{path}[{i}]", depth + 1);
                }

                return;
        }

        if (depth > 8 || value.GetType().IsValueType)
        {
            return;
        }

        var fields = value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !NoCounts.Any(field.Name.Contains));
        foreach (var field in fields)
        {
            FindNegatives(field.GetValue(value), $"{path}.{field.Name}", depth + 1);
        }
    }

    /// <summary>
    /// Closes whatever covers the mine, as a player would, by its cross or its dismissing button, and checks that the
    /// player then walks where the finger drags.
    /// </summary>
    private void CheckControl()
    {
        Note("closes the panels and takes control");
        var start = Minutes;
        while (!Walks())
        {
            if ((Minutes - start) * 60 > ControlLimit)
            {
                throw new PlayFailedException(
                    $"Control did not come back within {ControlLimit} s of closing panels. On screen: {string.Join(" | ", game.Texts)}. "
                    + $"Within reach: {string.Join(" | ", Controls().Select(Describe))}. Playable: {game.IsPlaying && game.Stat.playable}.");
            }

            if (!CloseTheTopPanel())
            {
                game.Wait(0.5f);
            }
        }
    }

    /// <summary>Taps the way out of the topmost panel, if one can be reached. True if it tapped.</summary>
    private bool CloseTheTopPanel()
    {
        if (game.Ad is { } ad)
        {
            return TapIfAnswers(ad.IsWatched ? ad.Continue : ad.Skip);
        }

        if (game.StoreSheet is { } sheet)
        {
            return TapIfAnswers(sheet.Cancel);
        }

        var way = Stage.FindAll<Button>()
            .Where(button => button.Answers && game.CanReach(button))
            .Select(button => (Button: button, Rank: RankAsWayOut(button)))
            .Where(way => way.Rank >= 0).OrderBy(way => way.Rank).FirstOrDefault().Button;
        return way is not null && TapIfAnswers(way);
    }

    /// <summary>0 for a cross, then the dismissing captions in order; -1 for no way out.</summary>
    private static int RankAsWayOut(Button button)
    {
        if (button.SceneObject.FindAllInChildren<Picture>().Any(picture => picture.Sprite == Icons.Close))
        {
            return 0;
        }

        var captions = button.SceneObject.FindAllInChildren<Label>().Select(label => label.Text.ToUpperInvariant()).ToList();
        var rank = Array.FindIndex(Dismissals, captions.Contains);
        return rank < 0 ? -1 : rank + 1;
    }

    private bool TapIfAnswers(Button button)
    {
        if (!button.Answers || !game.CanReach(button))
        {
            return false;
        }

        Note($"closes with {Describe(button)}");
        game.Tap(button);
        game.Wait(0.8f);
        return true;
    }

    /// <summary>Whether nothing covers the mine and a drag from the thumb's place moves the player.</summary>
    private bool Walks()
    {
        if (!game.IsPlaying || !game.Stat.playable || Input.IsReservedForUi || game.Entities.Player() is not { } player)
        {
            return false;
        }

        foreach (var way in (Vector2[])[new(0, 1), new(1, 0), new(0, -1), new(-1, 0)])
        {
            var from = player.transform.Position;
            game.Drag(Thumb, Thumb + way * 150, seconds: 0.4f);
            game.Step();
            if (Vector3.Distance(from, player.transform.Position) > 0.3f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the floor looks like now, for the report of a failure.</summary>
    public string Situation()
    {
        if (!game.IsPlaying || game.Entities.Player() is null)
        {
            return "The game is loading.";
        }

        var collector = game.Collector;
        var stone = collector.AssignedStone ?? collector.naturalResource;
        return $"On {game.FloorSave.id}, playable {game.Stat.playable}, player at {game.Player.transform.Position}, "
            + $"carrying {game.Carried()} of {collector.currentItemCapacity}, collecting {collector.isCollecting} "
            + $"at {collector.currentCollectEfficiency} a hit and {collector.currentCollectSpeed} speed, "
            + (stone is null ? "no stone" : $"stone {stone.id} of {stone.Kind.id} at {stone.durability}/{stone.maxDurability} ({stone.state})")
            + $". On screen: {string.Join(" | ", game.Texts)}";
    }

    private static void Assert(bool holds, string what)
    {
        if (!holds)
        {
            throw new PlayFailedException($"Below zero: {what}.");
        }
    }
}
