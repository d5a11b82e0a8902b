namespace Marvesk.Corvane.Utilities;

/// <summary>The hours, minutes and seconds of a remaining time.</summary>
public readonly record struct TimeElement(int H, int M, int S);
