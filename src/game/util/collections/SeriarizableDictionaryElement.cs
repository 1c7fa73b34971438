/// <summary>An entry of a <see cref="SeriarizableDictionary{T1, T2}"/>.</summary>
public sealed class SeriarizableDictionaryElement<T1, T2>(T1 t1, T2 t2) : AListDictionaryElement<T1, T2>(t1, t2);
