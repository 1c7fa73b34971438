namespace Quillo.Playthrough;

/// <summary>
/// Plays at random, as a restless player would: it taps, drags, walks, waits, jumps the wall clock over midnight,
/// loses focus, quits and is killed. It checks after every move that the game has logged no error and counts
/// nothing below zero, and now and then that the player gets control back once the panels are closed. A seed
/// always plays the same game.
/// </summary>
public sealed partial class RandomPlayer
{
    private const int MovesKept = 30;

    private readonly Play game;
    private readonly Random random;
    private readonly Queue<string> moves = new();
    private readonly Bot bot;
    private readonly List<(long Frame, string Holdings)> history = [];
    private long frames;
    private bool isBotsTurn;

    /// <summary>Game minutes at which play ends: a wait under way then is cut short.</summary>
    private float limit = float.PositiveInfinity;

    public RandomPlayer(Play game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        bot = new Bot(game);
        bot.Moved += move => Note($"as the bot, {move[(move.IndexOf(": ", StringComparison.Ordinal) + 2)..]}");
        game.Stepped += () => frames++;
        game.Stepped += RecordHoldings;
        game.Stepped += SitThroughCoversOfTheBotsTurn;
    }

    /// <summary>Raised with each move, as it begins.</summary>
    public event Action<string>? Moved;

    public float Minutes => frames * Runtime.FrameTime / 60;

    public int Quits { get; private set; }

    public int Kills { get; private set; }

    public int Midnights { get; private set; }

    /// <summary>What the player did last, oldest first.</summary>
    public IEnumerable<string> LastMoves => moves;

    private static Vector2 Thumb => Screen.Size * new Vector2(0.5f, 0.4f);

    private float SecondsLeft => MathF.Max(0, (limit - Minutes) * 60);

    /// <summary>
    /// Plays for so many game minutes, restarts included, and checks control at the start and at the end. A wait ends
    /// at the limit; a walk or a turn of the bot under way then is played out.
    /// </summary>
    public void Play(float minutes)
    {
        limit = minutes;
        CheckControl();
        while (Minutes < minutes)
        {
            TakeAMove();
            CheckCounts();
        }

        CheckControl();
    }

    private void TakeAMove()
    {
        switch (random.Next(1000))
        {
            case < 180: TapAControl(); break;
            case < 210: TapTwice(); break;
            case < 250: TapAnywhere(); break;
            case < 350: Drag(); break;
            case < 450: WalkSomewhere(); break;
            case < 720: PlayABotsTurn(); break;
            case < 800: Wait(random.NextSingle() * 8 + 0.2f); break;
            case < 815: Wait(random.NextSingle() * 200 + 30); break;
            case < 835: ScrollAnywhere(); break;
            case < 855: JumpOverMidnight(); break;
            case < 880: LoseFocus(); break;
            case < 905: QuitAndComeBack(); break;
            case < 930: KillAndComeBack(); break;
            case < 950: Travel(); break;
            default: CheckControl(); break;
        }
    }

    private void TapAControl()
    {
        var controls = Controls();
        if (controls.Count == 0)
        {
            TapAnywhere();
            return;
        }

        var control = controls[random.Next(controls.Count)];
        var hold = random.Next(10) == 0 ? random.NextSingle() * 4 : 0;
        Note($"taps {Describe(control)}" + (hold > 0 ? $" for {hold:0.0} s" : ""));
        game.Press(game.PointOf(control));
        game.Wait(hold);
        game.Release();
        Idle(random.NextSingle());
    }

    /// <summary>Taps a control twice in two frames, as an impatient finger does.</summary>
    private void TapTwice()
    {
        var controls = Controls();
        if (controls.Count == 0)
        {
            return;
        }

        var control = controls[random.Next(controls.Count)];
        Note($"taps {Describe(control)} twice");
        var at = game.PointOf(control);
        game.Tap(at);
        game.Tap(at);
        Idle(random.NextSingle());
    }

    /// <summary>Lets the bot make a move, which takes the game on: quests, sales, repairs, rides and floor changes.</summary>
    private void PlayABotsTurn()
    {
        // The bot plays the mine, so it waits for the random player to close what covers it.
        if (!game.IsPlaying || game.Entities.Player() is null || Input.IsReservedForUi || !game.CanReachTheMine())
        {
            Wait(1);
            return;
        }

        isBotsTurn = true;
        try
        {
            bot.TakeOneTurn();
        }
        finally
        {
            isBotsTurn = false;
        }
    }

    /// <summary>The bot knows nothing of ads, sales and the store's questions, so they are answered for it as they come.</summary>
    private void SitThroughCoversOfTheBotsTurn()
    {
        var answer = game.Ad is { } ad ? (ad.IsWatched ? ad.Continue : ad.Skip)
            : game.StoreSheet?.Cancel ?? game.OpenSale?.hideButtons[0];
        if (!isBotsTurn || answer is null || !game.CanReach(answer))
        {
            return;
        }

        isBotsTurn = false;
        game.WithFingerLifted(() =>
        {
            if (game.Ad is not null)
            {
                game.WatchAd();
            }
            else if (game.StoreSheet is not null)
            {
                game.CancelPurchase();
            }
            else
            {
                game.CloseSale();
            }
        });
        isBotsTurn = true;
    }

    private void TapAnywhere()
    {
        var at = RandomPoint();
        Note($"taps {Show(at)}, on {HitTest.At(at)?.SceneObject.ToString() ?? "the mine"}");
        game.Tap(at);
        Idle(random.NextSingle());
    }

    /// <summary>Presses, moves the finger through a few points, and now and then keeps it down while focus goes.</summary>
    private void Drag()
    {
        var from = random.Next(3) == 0 ? RandomPoint() : Thumb;
        var stops = random.Next(1, 4);
        Note($"drags from {Show(from)} through {stops} points");
        game.Press(from);
        for (var stop = 0; stop < stops; stop++)
        {
            var to = Vector2.Clamp(from + RandomDirection() * random.Next(20, 400), Vector2.Zero, Screen.Size);
            var frames = random.Next(6, 150);
            for (var frame = 1; frame <= frames; frame++)
            {
                game.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            }

            from = to;
        }

        if (random.Next(8) == 0)
        {
            Note("loses focus with the finger down");
            game.SetFocus(false);
            Idle(random.NextSingle() * 3);
            game.SetFocus(true);
        }

        game.Release();
        game.Step();
    }

    /// <summary>Walks by the joystick to something of the floor: a stone, a drop, a building's pad, a sign or a chest.</summary>
    private void WalkSomewhere()
    {
        if (!game.IsPlaying || game.Entities.Player() is null)
        {
            Wait(1);
            return;
        }

        List<(string What, Vector3 Where)> places =
        [
            .. game.All<NaturalResourceComponent>().Select(stone => ($"the stone at {stone.id}", stone.owner.transform.Position)),
            .. game.All<DropItemComponent>().Where(drop => drop.collider.Enabled).Select(drop => ($"a drop of {drop.attribute.id}", drop.owner.transform.Position)),
            .. game.All<ResourceStorageSpaceComponent>().Select(lift => ("the lift", lift.collider.SceneObject.Position)),
            .. game.All<CoalReleasePointComponent>().Select(drill => ("the drill", drill.collider.SceneObject.Position)),
            .. game.All<UpgradeAreaComponent>().Select(smithy => ("the anvil", smithy.collider.SceneObject.Position)),
            .. game.All<MinionIncreaseAreaComponent>().Select(tent => ("the tent", tent.collider.SceneObject.Position)),
            .. game.All<NextFloorCanvasComponent>().Select(sign => ("the exit sign", sign.triggerListener.SceneObject.Position)),
            .. game.All<ShowMapCanvasComponent>().Select(sign => ("the map sign", sign.owner.transform.Position)),
            .. game.All<TreasureChestComponent>().Select(chest => ($"the chest at {chest.id}", chest.owner.transform.Position)),
            .. game.All<MinecartComponent>().Cast<ARepairSite>().Concat(game.All<BridgeComponent>())
                .Select(site => ($"the repair sign at {site.id}", site.triggerListener.SceneObject.Position)),
        ];
        if (places.Count == 0)
        {
            Drag();
            return;
        }

        var (what, where) = places[random.Next(places.Count)];
        Note($"walks to {what}");
        game.WalkTo(where);
        Idle(random.NextSingle() * 3);
    }

    /// <summary>Walks to the map sign, and on the map picks an island, one of its floors and the way there.</summary>
    private void Travel()
    {
        if (!game.IsPlaying || game.All<ShowMapCanvasComponent>().FirstOrDefault() is not { } sign)
        {
            Wait(1);
            return;
        }

        Note("walks to the map sign to travel");
        var map = game.The<FloorMapComponent>().canvas;
        game.WalkTo(sign.owner.transform.Position);
        game.Wait(1.5f);
        if (!TapOneOf(map.floorIslandPanel.islandButtons.Select(island => island.clickButton), "the island"))
        {
            return;
        }

        game.Wait(1);
        var floors = map.floorMapPanel.FloorButtons.SelectMany(floor => floor.SceneObject.FindAllInChildren<Button>());
        if (TapOneOf(floors, "the floor"))
        {
            game.Wait(0.5f);
        }

        TapOneOf([map.floorMapPanel.goButton], "GO");
    }

    private bool TapOneOf(IEnumerable<Button> buttons, string what)
    {
        List<Button> reachable = [.. buttons.Where(button => button.Answers && game.CanReach(button))];
        if (reachable.Count == 0)
        {
            return false;
        }

        var button = reachable[random.Next(reachable.Count)];
        Note($"taps {what}: {Describe(button)}");
        game.Tap(button);
        return true;
    }

    private void Wait(float seconds)
    {
        Note($"waits {seconds:0.0} s" + (seconds > SecondsLeft ? $", cut to {SecondsLeft:0.0} s at the limit" : ""));
        Idle(seconds);
    }

    /// <summary>Lets the game run, but not past the limit.</summary>
    private void Idle(float seconds) => game.Wait(MathF.Min(seconds, SecondsLeft));

    private void ScrollAnywhere()
    {
        var (at, notches) = (RandomPoint(), (random.NextSingle() - 0.5f) * 20);
        Note($"turns the wheel {notches:0.0} notches at {Show(at)}");
        game.Scroll(at, notches);
        Idle(0.5f);
    }

    /// <summary>Sets the wall clock to a few seconds before a midnight, some days ahead, and plays across it.</summary>
    private void JumpOverMidnight()
    {
        var midnight = game.WallClock.Now.Date.AddDays(random.Next(8) == 0 ? random.Next(2, 9) : 1);
        var before = random.NextSingle() * 20 + 1;
        Note($"sets the clock to {before:0.0} s before {midnight:yyyy-MM-dd} and plays on");
        game.WallClock.Now = midnight - TimeSpan.FromSeconds(before);
        Idle(before + random.NextSingle() * 10 + 1);
        if (game.WallClock.Now >= midnight)
        {
            Midnights++;
        }
    }

    /// <summary>Lets the window lose focus for a while, during which the clock may also jump ahead.</summary>
    private void LoseFocus()
    {
        var seconds = random.NextSingle() * 30;
        var away = random.Next(4) == 0 ? TimeSpan.FromMinutes(random.Next(1, 60 * 30)) : TimeSpan.Zero;
        Note($"loses focus for {seconds:0.0} s" + (away > TimeSpan.Zero ? $", and the clock moves {away} ahead" : ""));
        game.SetFocus(false);
        Idle(seconds);
        game.WallClock.Now += away;
        game.SetFocus(true);
        Idle(random.NextSingle() * 2);
    }

    private List<PointerTarget> Controls() =>
        [.. Stage.FindAll<PointerTarget>().Where(control => control.Answers && game.CanReach(control))];

    private string Describe(PointerTarget control)
    {
        var caption = control.SceneObject.FindAllInChildren<Label>().Select(label => label.Text).FirstOrDefault(text => text != "");
        return caption is null ? $"{control.SceneObject}" : $"{control.SceneObject} \"{caption}\"";
    }

    private Vector2 RandomPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private Vector2 RandomDirection()
    {
        var angle = random.NextSingle() * MathF.Tau;
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }

    private static string Show(Vector2 point) => $"({point.X:0}, {point.Y:0})";

    private void Note(string move)
    {
        var line = $"{TimeSpan.FromSeconds(Math.Round(Minutes * 60))} {game.WallClock.Now:MM-dd HH:mm:ss}: {move}";
        Moved?.Invoke(line);
        moves.Enqueue(line);
        while (moves.Count > MovesKept)
        {
            moves.Dequeue();
        }
    }
}
