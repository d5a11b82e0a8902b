namespace Pelloran.LevelMaker.Planning;

/// <summary>The shape that unusable holders give a board. Left mirrors right, or the shuffle would land pins on them.</summary>
internal enum Outline
{
    Full,

    /// <summary>Without the corners.</summary>
    Round,

    /// <summary>Without three holders at each corner.</summary>
    Gem,

    /// <summary>Without the middle.</summary>
    Ring,

    /// <summary>Pinched in at both sides.</summary>
    Waist,

    /// <summary>Narrowing towards the bottom.</summary>
    Shield,
}
