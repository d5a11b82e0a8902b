namespace Pelloran.Gallery;

/// <param name="Pose">Starts a game, whose language is already chosen, and plays it up to the moment of the picture.</param>
internal sealed record Shot(string Name, Action<HeadlessGame> Pose);
