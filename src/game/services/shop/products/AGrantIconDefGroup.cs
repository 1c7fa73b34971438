namespace Quillo.IAP;

/// <summary>The icons of one kind of grant.</summary>
public abstract class AGrantIconDefGroup;
