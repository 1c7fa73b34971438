/// <summary>A field item that is offered as a change from one value to another.</summary>
public interface IFieldItemDisplay_BeforeAfter
{
    string DisplayBefore { get; }
    string DisplayAfter { get; }
}
