/*
 * Selects the formula in Easing.At, where Linear takes the default arm.
 */
namespace Pelloran.Engine.Motion;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    InBack,
    OutBack,
}
