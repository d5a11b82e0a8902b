namespace Marvesk.Corvane.Look;

/// <summary>Dims the screen behind a panel and keeps touches from it.</summary>
public sealed class Veil() : Backdrop(Palette.Veil);
