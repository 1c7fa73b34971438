namespace Quillo.Core;

/// <summary>A request to load a scene in place of the open one.</summary>
public sealed record BuildScene(string sceneName);
