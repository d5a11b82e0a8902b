using Pelloran.SoundMaker.Synthesis;

namespace Pelloran.SoundMaker.Output;

/// <summary>One file to make.</summary>
/// <param name="Loudness">The level it is brought to, as <see cref="Reading.Loudness"/> measures it.</param>
internal sealed record Sound(string Name, double Loudness, Score Score);
