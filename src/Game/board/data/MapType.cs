namespace Marvesk.Corvane.Map;

/// <summary>A board's size, in columns by rows.</summary>
public enum MapType
{
    /// <summary>Has no board.</summary>
    Other = 0,
    _4x6 = 1,
    _5x7 = 2,
    _6x8 = 3,
    _7x9 = 4,
    _8x10 = 5,
}
