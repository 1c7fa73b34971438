namespace Quillo.Core;

/// <summary>The base of data sets that presenters receive by type.</summary>
public abstract class AMasterData;
