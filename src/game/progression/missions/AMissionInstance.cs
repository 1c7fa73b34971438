namespace Quillo.OutGame;

/// <summary>The base for running missions that are not driven by a counter.</summary>
public abstract class AMissionInstance;
