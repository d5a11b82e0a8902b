namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>A computer-played rival.</summary>
/// <param name="Id">Its place in the roster, from 1.</param>
/// <param name="CompletedLevel">May fall below 0 when the fast rival's overshoot is taken back.</param>
/// <param name="LastUpdateRankTime">The time up to which its progress has been counted.</param>
public readonly record struct Bot(int Id, int CompletedLevel, BotType Type, int LastUpdateRankTime);
