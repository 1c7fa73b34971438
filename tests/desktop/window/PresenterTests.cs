/*
 * Runs a Presenter against RecordedGl, which notes as text what each GL context is asked, and
 * compares those notes with the expected calls. G1, G2 and so on are fences made in the game's
 * context, S1, S2 and so on those made in the showing one. Each context has its own list, so the
 * order between the two shows only through the fences they wait for and through Overlaps. Play
 * drives the presenter through whole pictures and disposes of it before the lists are read.
 */
using Quillo.Desktop;

namespace Quillo.Tests;

public sealed class PresenterTests
{
    /// <summary>
    /// The zink row has llvmpipe inside a longer name and still counts as software. The Radeon row
    /// mentions LLVM and does not, so LLVM alone must not decide. An empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.7, 256 bits))", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navy_flounder, LLVM 15.0.7, DRM 3.49, 6.1.0)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void OnlySoftwareGlGetsAThreadForShowingThePictures(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, Presenter.DrawsOnTheProcessor(renderer));

    [Fact]
    public void EachPictureIsCopiedAfterItsDrawing_AndDrawnIntoAgainAfterItsCopy()
    {
        var gl = new RecordedGl();
        var complaints = Play(gl, awaited: [3]);

        // Two pictures take turns, so the third drawing goes into picture 1 again, and GL must
        // first wait for S1, the fence behind that picture's copy. Each picture is drawn twice
        // because Play draws twice.
        Assert.Equal(
        [
            "draw picture 1", "draw picture 1", "fence G1", "flush",
            "draw picture 2", "draw picture 2", "fence G2", "flush",
            "GL waits for S1", "draw picture 1", "draw picture 1", "fence G3", "flush",
        ], gl.Game);
        // Each copy comes after the wait for the fence of its own drawing, and its S fence comes
        // before the swap.
        Assert.Equal(
        [
            "wait for G1", "attach picture 1", "copy picture 1", "fence S1", "swap",
            "wait for G2", "attach picture 2", "copy picture 2", "fence S2", "swap",
            "wait for G3", "attach picture 1", "copy picture 1", "fence S3", "swap",
            "let go",
        ], gl.Showing);
        // A context that was let go must not be followed by further calls on that thread, which
        // would be noted here.
        Assert.Empty(gl.Nowhere);
        Assert.Empty(complaints);
    }

    [Fact]
    public void AWaitThatFails_IsSaidOnce_AndTheGameThreadShowsEveryPictureFromThen()
    {
        // The wait for the first picture fails once the second is handed over too.
        var gl = new RecordedGl { FailsWaitsAfter = 2 };
        var complaints = Play(gl, awaited: [2]);

        // The failed wait is followed by no copy, so picture 1 is never shown by this thread.
        Assert.Equal(["wait for G1", "let go"], gl.Showing);
        // Picture 2 was already fenced and flushed for the other thread, so the game's context
        // copies and swaps it itself. The next picture has no fence at all.
        Assert.Equal(
        [
            "draw picture 1", "draw picture 1", "fence G1", "flush",
            "draw picture 2", "draw picture 2", "fence G2", "flush", "attach picture 2", "copy picture 2", "swap",
            "draw picture 1", "draw picture 1", "attach picture 1", "copy picture 1", "swap",
        ], gl.Game);
        Assert.Empty(gl.Nowhere);
        Assert.Single(complaints);
    }

    [Fact]
    public void TheTwoContextsNeverCallGlAtOnce_AndEveryPictureIsShown()
    {
        // Each drawing, copy and swap takes long enough that the other thread would call GL meanwhile if it could.
        var gl = new RecordedGl { WorkTime = TimeSpan.FromMilliseconds(20) };
        // Waits for a game's fence are left out of the overlaps, since they may run while the game
        // draws.
        var complaints = Play(gl, awaited: [1], pictures: 6);

        Assert.Empty(gl.Overlaps);
        Assert.Equal(6, gl.Showing.Count(call => call == "swap"));
        Assert.Empty(complaints);
    }

    [Fact]
    public async Task APictureDrawnAgainBeforeItIsShown_IsDrawnInTheSameTurn_AndShownOnce()
    {
        // As the gallery does, to look at what it drew before it draws it again.
        var gl = new RecordedGl();
        // Runs apart from the test, so that a second Begin that blocks shows as a timeout instead
        // of hanging the run. RecordedGl counts any new thread as the game's context.
        var drawing = Task.Run(() =>
        {
            using var presenter = Presenter.Open(gl, TextWriter.Null);
            presenter.Begin(540, 960);
            gl.Draw();
            presenter.Begin(540, 960);
            gl.Draw();
            presenter.Show(isAwaited: true);
        });

        var first = await Task.WhenAny(drawing, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(first == drawing, "The second drawing waited for good.");
        Assert.Equal(["draw picture 1", "draw picture 1", "fence G1", "flush"], gl.Game);
        Assert.Equal(["wait for G1", "attach picture 1", "copy picture 1", "fence S1", "swap", "let go"], gl.Showing);
    }

    /// <summary>
    /// Each row takes away one condition: the fences, the second context, or the software renderer.
    /// </summary>
    [Theory]
    [InlineData(false, "llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData(true, "llvmpipe (LLVM 15.0.7, 256 bits)", false)]
    [InlineData(true, "NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    public void WithoutFences_ASecondContext_OrSoftwareGl_TheGameThreadShowsThePictures(
        bool hasFences, string renderer, bool shares)
    {
        var gl = new RecordedGl { HasFences = hasFences, Renderer = renderer, Shares = shares };
        var complaints = Play(gl, awaited: [1]);

        Assert.Empty(gl.Showing);
        // With one thread a single picture is enough, so picture 1 comes back each time. A fence
        // call made without fences would add a line of its own here.
        Assert.Equal(
        [
            "draw picture 1", "draw picture 1", "attach picture 1", "copy picture 1", "swap",
            "draw picture 1", "draw picture 1", "attach picture 1", "copy picture 1", "swap",
            "draw picture 1", "draw picture 1", "attach picture 1", "copy picture 1", "swap",
        ], gl.Game);
        Assert.Empty(complaints);
    }

    /// <summary>
    /// Draws and shows pictures as the window does, the world and then the interface, and gives what the presenter
    /// wrote.
    /// </summary>
    /// <param name="awaited">The pictures, from 1, whose showing the game awaits, as it does its first.</param>
    private static string[] Play(RecordedGl gl, int[] awaited, int pictures = 3)
    {
        var complaints = new StringWriter();
        // Disposing comes before the complaints are read, so the notes include the showing
        // thread's letting go.
        using (var presenter = Presenter.Open(gl, complaints))
        {
            for (var picture = 1; picture <= pictures; picture++)
            {
                presenter.Begin(540, 960);
                gl.Draw();
                presenter.LetShowingGo();
                gl.Draw();
                presenter.Show(isAwaited: awaited.Contains(picture));
            }
        }

        // Without the option, an empty text would split into one empty string and count as a
        // complaint.
        return complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
