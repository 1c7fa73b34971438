using System.Diagnostics;

namespace Quillo.Tests;

/// <summary>
/// Builds a small program laid out as the game is, a library and the program that uses it, with the game's own
/// build-game, while its sources change between builds as a developer changes them.
/// </summary>
public sealed class BuildGameTests : IDisposable
{
    private const string Library = "src/engine/Word.cs";
    private const string Program = "src/desktop/Program.cs";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string root = Directory.CreateTempSubdirectory("quillo-build-").FullName;
    private readonly string kept = Directory.CreateTempSubdirectory("quillo-kept-").FullName;

    public BuildGameTests()
    {
        Directory.CreateDirectory(Path.Join(root, "tools"));
        File.Copy(Path.Join(RepositoryRoot(), "tools", "build-game"), Path.Join(root, "tools", "build-game"));
        Write("src/engine/Quillo.Engine.csproj", """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup><TargetFramework>net10.0</TargetFramework></PropertyGroup>
            </Project>
            """);
        Write(Library, "namespace Fixture; public static class Word { public static string Of => \"library-old\"; }");
        Write("src/desktop/Quillo.Desktop.csproj", """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
                <AssemblyName>QuilloMine</AssemblyName>
              </PropertyGroup>
              <ItemGroup><ProjectReference Include="../engine/Quillo.Engine.csproj" /></ItemGroup>
            </Project>
            """);
        Write(Program, "System.Console.WriteLine($\"{Fixture.Word.Of} program-old\");");
    }

    public void Dispose()
    {
        Directory.Delete(root, recursive: true);
        Directory.Delete(kept, recursive: true);
    }

    /// <summary>
    /// A file changed, built by another build, and put back as it was with its old time: the outputs of that build
    /// hold the change, and nothing of the sources tells that they do.
    /// </summary>
    [Theory]
    [InlineData(Program, "dotnet build src/desktop -c Release", false)]
    [InlineData(Library, "dotnet build src/engine -c Release", true)]
    public void ABuildAfterAnotherOneHoldsNoneOfWhatThatOneCompiled(
        string file, string otherBuild, bool isProgramChanged)
    {
        Shell("tools/build-game");
        Shell($"cp -p {file} {kept}/kept && sed -i s/-old/-new/ {file}");
        Shell(otherBuild);
        Shell($"cp -p {kept}/kept {file}");
        if (isProgramChanged)
        {
            File.AppendAllText(Path.Join(root, Program), "\n// A change elsewhere, which the next build compiles.\n");
        }

        Shell("tools/build-game");

        Assert.Equal("library-old program-old", Game());
        Assert.Equal("", Shell("tools/build-game"));
    }

    /// <summary>A changed file older than the last build's outputs, as cp -p, rsync -t and tar leave it.</summary>
    [Fact]
    public void AChangedFileWithAnOldTimeIsCompiled()
    {
        Shell($"cp -p {Library} {kept}/kept && sed -i s/-old/-new/ {kept}/kept && touch -r {Library} {kept}/kept");
        Shell("tools/build-game");
        Shell($"cp -p {kept}/kept {Library}");

        Shell("tools/build-game");

        Assert.Equal("library-new program-old", Game());
        Assert.Equal("", Shell("tools/build-game"));
    }

    private string Game() => Shell("dotnet src/desktop/bin/Release/net10.0/QuilloMine.dll").Trim();

    private void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(root, name))!);
        File.WriteAllText(Path.Join(root, name), text);
    }

    /// <summary>Runs a command in the program's folder, and gives what it printed, once it has ended well.</summary>
    private string Shell(string command)
    {
        using var shell = new Process
        {
            StartInfo = new("bash", ["-c", command])
            {
                WorkingDirectory = root,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    // No build server may outlive the command, holding its output open, nor build for another one.
                    ["MSBUILDDISABLENODEREUSE"] = "1",
                    ["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0",
                    ["UseSharedCompilation"] = "false",
                    ["DOTNET_NOLOGO"] = "1",
                    ["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1",
                },
            },
        };
        shell.Start();
        var output = shell.StandardOutput.ReadToEndAsync();
        var errors = shell.StandardError.ReadToEndAsync();
        if (!shell.WaitForExit(Patience))
        {
            shell.Kill(entireProcessTree: true);
            Assert.Fail($"{command} did not end within {Patience}.");
        }

        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, $"{command} ended with {shell.ExitCode}:\n{output.Result}\n{errors.Result}");
        return output.Result;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "tools", "build-game")))
        {
            folder = folder.Parent ?? throw new InvalidOperationException("No tools/build-game above the tests.");
        }

        return folder.FullName;
    }
}
