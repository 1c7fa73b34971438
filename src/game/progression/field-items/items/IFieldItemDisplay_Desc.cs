/// <summary>A field item that is offered with a description and one large line.</summary>
public interface IFieldItemDisplay_Desc
{
    string DisplayDesc { get; }
    string DisplayBigDesc { get; }
}
