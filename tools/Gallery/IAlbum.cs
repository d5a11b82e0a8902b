namespace Pelloran.Gallery;

/// <summary>The pictures of one part of the game. Every album of this project is found and taken.</summary>
internal interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
