namespace Quillo.Engine;

/// <summary>What a <see cref="Runtime"/> runs: a name, its scenes, its assets and a start-up hook.</summary>
public sealed record Application
{
    public static Application Current { get; internal set; } = new();

    public string Identifier { get; init; } = "";

    public string ProductName { get; init; } = "";

    /// <summary>Digits and dots only.</summary>
    public string Version { get; init; } = "0.0.0";

    /// <summary>The scenes that <see cref="Stage.Load"/> knows, each under its template's name.</summary>
    public IReadOnlyList<Template> Scenes { get; init; } = [];

    public Template StartScene { get; init; } = new("Empty", _ => { });

    /// <summary>Builders of the assets that <see cref="Catalog"/> knows, by key.</summary>
    public IReadOnlyDictionary<string, Func<object>> Assets { get; init; } = new Dictionary<string, Func<object>>();

    /// <summary>Runs once, when the start scene is active but still empty.</summary>
    public Action? OnStartUp { get; init; }
}
