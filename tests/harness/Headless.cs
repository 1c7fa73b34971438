using System.Runtime.CompilerServices;

namespace Quillo.Harness;

/// <summary>
/// Runs an application without a window, on a data folder and a wall clock of its own. Any fault that the
/// application logs ends the test, unless it was expected.
/// </summary>
public partial class Headless : IDisposable
{
    private readonly List<LogEntry> log = [];
    private readonly List<LogEntry> faults = [];
    private readonly List<string> expectedFaults = [];
    private Runtime? runtime;

    /// <summary>Starts an empty stage.</summary>
    public Headless()
        : this(new Application())
    {
    }

    /// <param name="adjust">Changes the platform of each run, for example to hand in a failing disk.</param>
    /// <param name="start">False leaves time to prepare the data folder or the clock before <see cref="Start"/>.</param>
    public Headless(Application application, Func<Platform, Platform>? adjust = null, bool start = true)
    {
        Application = application;
        AdjustPlatform = adjust;
        if (start)
        {
            Boot();
        }
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>What the next start runs.</summary>
    public Application Application { get; set; }

    public Func<Platform, Platform>? AdjustPlatform { get; set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillo-").FullName;

    /// <summary>Moves with the frames, and can be set at any time.</summary>
    public TestClock WallClock { get; } = new();

    public Dictionary<string, string> Settings { get; } = [];

    public int Seed { get; set; } = 1;

    /// <summary>Everything logged, in all runs so far.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The application is not running.");

    public virtual void Start() => Boot();

    /// <summary>Closes the application as a player would.</summary>
    public void Quit()
    {
        Runtime.Quit();
        runtime = null;
        ThrowOnFault();
    }

    /// <summary>Ends the application without warning.</summary>
    public void Kill()
    {
        runtime?.Dispose();
        runtime = null;
    }

    public void Restart()
    {
        Quit();
        Start();
    }

    public void SetFocus(bool hasFocus)
    {
        Runtime.SetFocus(hasFocus);
        ThrowOnFault();
    }

    public void Step(int frames = 1, float deltaTime = Runtime.FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            StepWith(TakeInput(), deltaTime);
        }
    }

    /// <summary>
    /// Plays steps that catch up behind the last one before its picture is drawn, as the window's loop does after a
    /// stall: they belong to that picture, and read no input anew.
    /// </summary>
    public void CatchUp(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            StepWith(TakeInput() with { IsRepeat = true }, Runtime.FrameTime);
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>
    /// Calls into the application between two frames as its own code runs: what the call awaits (a task, a delay, a
    /// scene change) resumes on the frame loop. A test starts such work through here, because between steps its thread
    /// runs under the test runner's context, which would resume it elsewhere.
    /// </summary>
    public void Call(Action call)
    {
        Runtime.Call(call);
        ThrowOnFault();
    }

    /// <inheritdoc cref="Call(Action)"/>
    public T Call<T>(Func<T> call)
    {
        var result = Runtime.Call(call);
        ThrowOnFault();
        return result;
    }

    /// <summary>Plays until a condition holds, and answers how many seconds that took.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= FramesIn(limit))
            {
                throw new PlayFailedException($"Waited {limit} s in vain for {what}");
            }

            Step();
        }

        return frames * Runtime.FrameTime;
    }

    /// <summary>From now on, faults whose message contains the text are part of the test.</summary>
    public void ExpectFault(string text) => expectedFaults.Add(text);

    public bool HasLogged(string text) => log.Exists(entry => entry.Message.Contains(text));

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowOnFault();
    }

    protected static int FramesIn(float seconds) => (int)MathF.Round(seconds * Runtime.FramesPerSecond);

    private void StepWith(InputFrame frame, float deltaTime)
    {
        WallClock.Advance(TimeSpan.FromSeconds(deltaTime));
        Runtime.Step(deltaTime, frame);
        ThrowOnFault();
        Stepped?.Invoke();
    }

    private void Boot()
    {
        Kill();
        input = default;
        var platform = new Platform
        {
            DataFolder = DataFolder,
            WallClock = WallClock,
            Random = new Random(Seed),
            Setting = Settings.GetValueOrDefault,
            LogSink = Record,
        };
        runtime = new Runtime(Application, AdjustPlatform?.Invoke(platform) ?? platform);
    }

    private void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.IsFault && !expectedFaults.Exists(entry.Message.Contains))
        {
            faults.Add(entry);
        }
    }

    private void ThrowOnFault()
    {
        if (faults.Count > 0)
        {
            var report = string.Join('\n', faults);
            faults.Clear();
            throw new PlayFailedException(report);
        }
    }
}
