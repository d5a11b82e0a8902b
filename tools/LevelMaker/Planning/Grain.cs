namespace Pelloran.LevelMaker.Planning;

/// <summary>The directions in which ropes are first laid.</summary>
internal enum Grain
{
    Any,

    /// <summary>Along rows and columns, like a basket.</summary>
    Square,

    /// <summary>Along diagonals, like a trellis.</summary>
    Diagonal,

    /// <summary>Along rows, columns and diagonals.</summary>
    Star,
}
