namespace Quillo.Core;

/// <summary>Marks the model of a scene presenter.</summary>
public interface IPresenterModel;
