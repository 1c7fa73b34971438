/// <summary>A field item that is offered as an amount of something.</summary>
public interface IFieldItemDisplay_Count
{
    Sprite? DisplayCountIcon { get; }
    int DisplayCount { get; }
}
