namespace Pelloran.LevelMaker.Planning;

internal enum Symmetry
{
    None,

    /// <summary>Left mirrors right.</summary>
    Mirror,

    /// <summary>The same when turned upside down.</summary>
    Turn,

    /// <summary>Left mirrors right, and top mirrors bottom.</summary>
    Quarters,
}
