namespace Quillo.Common;

/// <summary>An entry of a list-backed table, handed out by reference: changing it changes the table.</summary>
public abstract class AListDictionaryElement<T1, T2>(T1 t1, T2 t2)
{
    public T1 key = t1;
    public T2 value = t2;
}
