using Quillo.Desktop;

namespace Quillo.Tests;

/// <summary>
/// GL that draws nothing and notes, for the game's context and for the showing context apart, what a presenter asks of
/// it: the drawing, copy and swap of each picture and the fences around them, in order. Where drawing, copying and
/// swapping take a while, it also notes each call that one context makes while the other does one of them.
/// </summary>
internal sealed class RecordedGl : IGlCalls
{
    private const nint GameContext = 1;
    private const nint ShowingContext = 2;

    private readonly object gate = new();
    private readonly ThreadLocal<nint> current = new(() => GameContext);
    private readonly Dictionary<nint, List<string>> calls =
        new() { [0] = [], [GameContext] = [], [ShowingContext] = [] };
    private readonly Dictionary<(nint Context, uint Target), uint> bound = [];
    private readonly Dictionary<uint, uint> readColor = [];
    private readonly Dictionary<uint, string> pictureOf = [];
    private readonly Dictionary<nint, string> fences = [];
    private readonly HashSet<nint> working = [];
    private readonly List<string> overlaps = [];
    private uint lastObject;
    private int lastPicture;
    private nint lastFence;
    private int gameFences;
    private int showingFences;

    public bool HasFences { get; init; } = true;

    public string Renderer { get; init; } = "llvmpipe (LLVM 15.0.7, 256 bits)";

    /// <summary>Whether GLX gives a second context.</summary>
    public bool Shares { get; init; } = true;

    /// <summary>
    /// When set, every wait for a fence fails, as GL's does for what is not a fence: the first only once the game's
    /// context has made this many fences, so that more pictures are handed over meanwhile.
    /// </summary>
    public int? FailsWaitsAfter { get; init; }

    /// <summary>How long each drawing, copy and swap takes.</summary>
    public TimeSpan WorkTime { get; init; }

    public nint Display => 7;

    public nint Window => 8;

    /// <summary>What the game's context was asked, in order.</summary>
    public IReadOnlyList<string> Game => Calls(GameContext);

    /// <summary>What the showing context was asked, in order.</summary>
    public IReadOnlyList<string> Showing => Calls(ShowingContext);

    /// <summary>What was asked while no context was current.</summary>
    public IReadOnlyList<string> Nowhere => Calls(0);

    /// <summary>The calls that one context made while the other drew, copied or swapped, in order.</summary>
    public IReadOnlyList<string> Overlaps
    {
        get
        {
            lock (gate)
            {
                return [.. overlaps];
            }
        }
    }

    /// <summary>Stands for the game's drawing, into what the current context draws into.</summary>
    public void Draw()
    {
        Note($"draw {Name(Bound(Glx.DrawFramebuffer))}");
        Work();
    }

    public void Flush() => Note("flush");

    public uint GenFramebuffer() => NewObject();

    public void DeleteFramebuffer(uint framebuffer)
    {
    }

    public void BindFramebuffer(uint target, uint framebuffer)
    {
        lock (gate)
        {
            uint[] targets = target == Glx.Framebuffer ? [Glx.ReadFramebuffer, Glx.DrawFramebuffer] : [target];
            foreach (var each in targets)
            {
                bound[(current.Value, each)] = framebuffer;
            }
        }
    }

    public void FramebufferRenderbuffer(uint target, uint attachment, uint renderbufferTarget, uint renderbuffer)
    {
        if (attachment != Glx.ColorAttachment)
        {
            return;
        }

        if (target == Glx.ReadFramebuffer)
        {
            lock (gate)
            {
                readColor[Bound(Glx.ReadFramebuffer)] = renderbuffer;
            }

            Note($"attach {Name(renderbuffer)}");
            return;
        }

        lock (gate)
        {
            var picture = $"picture {++lastPicture}";
            pictureOf[renderbuffer] = picture;
            pictureOf[Bound(Glx.DrawFramebuffer)] = picture;
        }
    }

    public uint GenRenderbuffer() => NewObject();

    public void DeleteRenderbuffer(uint renderbuffer)
    {
    }

    public void BindRenderbuffer(uint target, uint renderbuffer)
    {
    }

    public void RenderbufferStorageMultisample(uint target, int samples, uint format, int width, int height)
    {
    }

    public void BlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, uint mask,
        uint filter)
    {
        string copied;
        lock (gate)
        {
            var into = Bound(Glx.DrawFramebuffer) == 0 ? "" : " off the window";
            copied = $"copy {Name(readColor.GetValueOrDefault(Bound(Glx.ReadFramebuffer)))}{into}";
        }

        Note(copied);
        Work();
    }

    public nint FenceSync(uint condition, uint flags)
    {
        EnsureFences();
        string name;
        nint fence;
        lock (gate)
        {
            name = current.Value == GameContext ? $"G{++gameFences}" : $"S{++showingFences}";
            fence = ++lastFence;
            fences[fence] = name;
            Monitor.PulseAll(gate);
        }

        Note($"fence {name}");
        return fence;
    }

    public uint ClientWaitSync(nint sync, uint flags, ulong timeout)
    {
        EnsureFences();
        string name;
        lock (gate)
        {
            name = fences.GetValueOrDefault(sync, "no fence");
            var start = Environment.TickCount64;
            while (FailsWaitsAfter is { } made && gameFences < made && Environment.TickCount64 - start < 5000)
            {
                Monitor.Wait(gate, 100);
            }
        }

        // The showing thread waits for the game's drawing while it goes on.
        Note($"wait for {name}", mayOverlap: true);
        return FailsWaitsAfter is not null || name == "no fence" ? Glx.WaitFailed : Glx.AlreadySignaled;
    }

    public void WaitSync(nint sync, uint flags, ulong timeout)
    {
        EnsureFences();
        lock (gate)
        {
            Note($"GL waits for {fences.GetValueOrDefault(sync, "no fence")}");
        }
    }

    public void DeleteSync(nint sync)
    {
        EnsureFences();
        lock (gate)
        {
            fences.Remove(sync);
        }
    }

    public nint ShareCurrent() => Shares ? ShowingContext : 0;

    public bool MakeCurrent(nint display, nint window, nint context)
    {
        if (context == 0)
        {
            Note("let go");
        }

        current.Value = context;
        return true;
    }

    public void SwapBuffers(nint display, nint window)
    {
        Note("swap");
        Work();
    }

    public void DestroyContext(nint display, nint context)
    {
    }

    public void SwapOnVerticalBlank(nint display, nint window)
    {
    }

    /// <summary>The real calls are null pointers where there are no fences.</summary>
    private void EnsureFences()
    {
        if (!HasFences)
        {
            Note("a fence call without fences");
        }
    }

    private uint NewObject()
    {
        lock (gate)
        {
            return ++lastObject;
        }
    }

    private uint Bound(uint target)
    {
        lock (gate)
        {
            return bound.GetValueOrDefault((current.Value, target));
        }
    }

    private string Name(uint framebufferOrRenderbuffer)
    {
        lock (gate)
        {
            return framebufferOrRenderbuffer == 0
                ? "the window"
                : pictureOf.GetValueOrDefault(framebufferOrRenderbuffer, "nothing");
        }
    }

    private void Note(string call, bool mayOverlap = false)
    {
        lock (gate)
        {
            calls[current.Value].Add(call);
            if (!mayOverlap && working.Any(context => context != current.Value))
            {
                var (caller, other) = current.Value == GameContext ? ("game", "showing") : ("showing", "game");
                overlaps.Add($"{call} in the {caller} context while the {other} context works");
            }
        }
    }

    /// <summary>Takes <see cref="WorkTime"/> in the current context.</summary>
    private void Work()
    {
        if (WorkTime == TimeSpan.Zero)
        {
            return;
        }

        lock (gate)
        {
            working.Add(current.Value);
        }

        Thread.Sleep(WorkTime);
        lock (gate)
        {
            working.Remove(current.Value);
        }
    }

    private string[] Calls(nint context)
    {
        lock (gate)
        {
            return [.. calls[context]];
        }
    }
}
