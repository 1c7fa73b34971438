namespace Quillo.Gallery;

/// <summary>The shots of one feature. Every class that implements this is found by the gallery.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
