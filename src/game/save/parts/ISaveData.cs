namespace Quillo.Core;

/// <summary>Marks a top-level save part, of which the registry keeps one object for each class.</summary>
public interface ISaveData;
