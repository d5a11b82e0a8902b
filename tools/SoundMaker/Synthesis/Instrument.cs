namespace Pelloran.SoundMaker.Synthesis;

/// <summary>Plays one note. Struck and plucked instruments ring for their own time and ignore <paramref name="seconds"/>.</summary>
internal delegate Signal Instrument(double hertz, double seconds);
