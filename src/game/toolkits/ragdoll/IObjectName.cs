namespace Quillo.Common;

/// <summary>Something shown in a list under the name of its scene object.</summary>
public interface IObjectName
{
    string ObjectName { get; }
}
