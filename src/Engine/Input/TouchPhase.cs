/*
 * Stages of a touch; InputState reports Stationary while a held finger has no new change.
 */
namespace Pelloran.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
