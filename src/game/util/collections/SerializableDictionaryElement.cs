namespace Quillo.Common;

/// <summary>An entry of a <see cref="SerializableDictionary{T1, T2}"/>.</summary>
public sealed class SerializableDictionaryElement<T1, T2>(T1 t1, T2 t2) : AListDictionaryElement<T1, T2>(t1, t2);
