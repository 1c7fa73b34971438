using System.Collections.Concurrent;

namespace Quillo.Desktop;

/// <summary>
/// Has each picture drawn off the screen, multisampled, and shows it, with software GL from a thread of its own. There
/// the game's thread only prepares a picture, which the driver's own threads then draw: shown from the game's thread,
/// the game would wait for them before it could prepare the next picture, whereas shown from another, it prepares the
/// next while they draw the last. A graphics card draws apart from the game's thread by itself, so there the game's
/// thread shows the picture.
/// </summary>
/// <remarks>
/// The showing thread has a GL context of its own that shares the game's pictures. It copies each picture into the
/// window, which also resolves its samples, and swaps. There are two pictures, so that the game draws into one while
/// the other waits to be shown. GL keeps the order of work within a context only, so fences keep it between the two:
/// the showing thread blocks until the drawing of a picture is done before it copies it, and the game's thread asks GL
/// to begin the next drawing into a picture only once its copy is done. The two threads call GL by turns
/// (<see cref="ContextTurns"/>), which software GL needs, while the driver's own threads draw. Where the driver has no
/// fences or GLX gives no second context, and from the first wait for a fence that fails, the game's thread copies and
/// swaps, and one picture is enough: the picture keeps its smoothing, and only the waiting comes back.
/// </remarks>
internal sealed class Presenter : IDisposable
{
    /// <summary>Words in the names of renderers that draw on the processor's threads.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    /// <summary>How long either thread waits for the other between looks at whether the display is gone.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(50);

    /// <summary>How long the end waits for the showing thread, which a lost display may hold for good.</summary>
    private static readonly TimeSpan LongestEnd = TimeSpan.FromSeconds(5);

    private readonly IGlCalls gl;
    private readonly TextWriter complaints;
    private readonly nint display;
    private readonly nint window;
    private readonly OffScreenPicture[] pictures = [new(), new()];
    private readonly BlockingCollection<OffScreenPicture> drawn = [];
    private readonly TaskCompletionSource<bool> isShowing = new();
    private readonly ContextTurns turns = new(Patience);
    private Thread? thread;

    /// <summary>
    /// Set by the showing thread once a wait for a fence failed and it has let go of its context; it then leaves every
    /// picture to the game's thread.
    /// </summary>
    private volatile bool hasFailed;

    private int current;

    /// <summary>Whether the game's thread is in its turn of GL, from the start of a picture to its hand-over.</summary>
    private bool isDrawing;

    private Presenter(IGlCalls gl, TextWriter complaints)
    {
        this.gl = gl;
        this.complaints = complaints;
        (display, window) = (gl.Display, gl.Window);
    }

    /// <summary>The framebuffer that the picture being drawn goes to.</summary>
    public uint Target => pictures[current].Framebuffer;

    /// <summary>Whether the game's thread copies the pictures into the window and swaps.</summary>
    private bool ShowsHere => thread is null || hasFailed;

    /// <summary>A presenter for the window whose GL context is current, where the system's GL draws it.</summary>
    public static Presenter? Open() => Glx.Load() is { } gl ? Open(gl, Console.Error) : null;

    /// <summary>
    /// A presenter for the window whose context is current, which tells <paramref name="complaints"/> what goes wrong.
    /// </summary>
    public static Presenter Open(IGlCalls gl, TextWriter complaints)
    {
        var presenter = new Presenter(gl, complaints);
        if (gl.HasFences && DrawsOnTheProcessor(gl.Renderer))
        {
            presenter.StartShowing();
        }

        return presenter;
    }

    /// <summary>Whether a renderer is software GL, for which a thread of its own to show the pictures pays.</summary>
    public static bool DrawsOnTheProcessor(string renderer) =>
        SoftwareRenderers.Any(word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Makes the next picture the target of drawing, at the window's size, once it has been shown.</summary>
    public void Begin(int width, int height)
    {
        var picture = pictures[current];
        Await(picture.IsFree);

        // A picture may be drawn again before it is shown, within the same turn.
        if (!ShowsHere && !isDrawing)
        {
            turns.BeginDrawing();
            isDrawing = true;
        }

        picture.Fit(gl, width, height);
        gl.BindFramebuffer(Glx.Framebuffer, picture.Framebuffer);
    }

    /// <summary>
    /// Between two parts of the drawing of a picture: lets the showing thread copy and swap the last picture now, if it
    /// is drawn, rather than wait for this one's hand-over.
    /// </summary>
    public void LetShowingGo()
    {
        if (isDrawing)
        {
            turns.LetShowingGo();
        }
    }

    /// <summary>Hands the picture drawn over to be shown.</summary>
    /// <param name="isAwaited">Whether to wait until the window shows it.</param>
    public void Show(bool isAwaited)
    {
        var picture = pictures[current];
        if (ShowsHere)
        {
            ShowHere(picture);
            EndDrawing();
            return;
        }

        picture.HandOver(gl);
        EndDrawing();
        picture.IsFree.Reset();
        drawn.Add(picture);
        current ^= 1;
        if (isAwaited)
        {
            Await(picture.IsFree);

            // After a failed wait the showing thread shows nothing more, so this picture is still to be shown.
            if (hasFailed)
            {
                ShowHere(picture);
            }
        }
    }

    public void Dispose()
    {
        EndDrawing();
        drawn.CompleteAdding();
        var hasEnded = thread?.Join(LongestEnd) ?? true;
        if (hasEnded)
        {
            drawn.Dispose();
        }

        foreach (var picture in pictures)
        {
            if (ShowsHere)
            {
                picture.ForgetCopying(gl);
            }

            if (hasEnded)
            {
                picture.ForgetFences(gl);
            }

            picture.Free(gl);
            if (hasEnded)
            {
                picture.IsFree.Dispose();
            }
        }
    }

    /// <summary>Starts the showing thread, where GLX gives it a context of its own.</summary>
    private void StartShowing()
    {
        var context = gl.ShareCurrent();
        if (context == 0)
        {
            return;
        }

        thread = new Thread(() => ShowAll(context)) { IsBackground = true, Name = "Presenter" };
        thread.Start();
        if (!isShowing.Task.GetAwaiter().GetResult())
        {
            thread.Join();
            thread = null;
        }
    }

    /// <summary>A lost display may hold the showing thread for good; the game then ends without the picture.</summary>
    private static void Await(ManualResetEventSlim shown)
    {
        while (!shown.Wait(Patience) && !DisplayLoss.HasHappened)
        {
        }
    }

    private void EndDrawing()
    {
        if (isDrawing)
        {
            turns.End();
            isDrawing = false;
        }
    }

    /// <summary>In the game's context, which drew the picture, so that no fence is needed.</summary>
    private void ShowHere(OffScreenPicture picture)
    {
        picture.CopyToWindow(gl);
        gl.SwapBuffers(display, window);
    }

    private void ShowAll(nint context)
    {
        // The game's thread makes no GL call until it knows how the pictures are shown.
        var isCurrent = gl.MakeCurrent(display, window, context);
        if (isCurrent)
        {
            // The window asked for vertical sync in the game's context; a driver may keep it for each context.
            gl.SwapOnVerticalBlank(display, window);
        }

        isShowing.SetResult(isCurrent);
        if (!isCurrent)
        {
            gl.DestroyContext(display, context);
            return;
        }

        foreach (var picture in drawn.GetConsumingEnumerable())
        {
            if (!hasFailed)
            {
                ShowDrawn(picture, context);
            }

            picture.IsFree.Set();
        }

        if (!hasFailed)
        {
            turns.BeginShowing();
            LetGo(context);
            turns.End();
        }
    }

    /// <summary>In the showing context: copies a picture once it is drawn, and swaps.</summary>
    private void ShowDrawn(OffScreenPicture picture, nint context)
    {
        switch (picture.AwaitDrawing(gl, Patience))
        {
            case DrawingWait.Drawn:
                turns.BeginShowing();
                picture.CopyToWindow(gl);
                picture.MarkCopied(gl);
                gl.SwapBuffers(display, window);
                turns.End();
                break;
            case DrawingWait.Failed:
                complaints.WriteLine($"{GameWindow.Title}: GL could not wait for a picture to be drawn, so the " +
                    "pictures are shown from the game's thread from now on.");
                turns.BeginShowing();
                LetGo(context);

                // Set once the showing context is gone: from then on the game's thread copies, with framebuffers of
                // its own context, and takes no turn.
                hasFailed = true;
                turns.End();
                break;
        }
    }

    /// <summary>Deletes what the showing context made, and ends it.</summary>
    private void LetGo(nint context)
    {
        foreach (var picture in pictures)
        {
            picture.ForgetCopying(gl);
        }

        gl.MakeCurrent(display, 0, 0);
        gl.DestroyContext(display, context);
    }
}
