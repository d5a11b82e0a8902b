using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;

namespace Pelloran.Harness;

/// <summary>Small boards whose contents tests and pictures can rely on, whatever the shipped levels are.</summary>
public static class SampleLevels
{
    /// <summary>An X on the 4×6 board: holders 6–13 under 14–5. Moving 5 to 19 frees both.</summary>
    public static LevelSketch Crossed(DifficultType difficulty = DifficultType.Normal, int time = 60) =>
        new LevelSketch(time: time, difficulty: difficulty).Rope([13, 6]).Rope([14, 5]);

    /// <summary>Ropes hooked round each other on the 5×7 board.</summary>
    public static LevelSketch Hooked() => new LevelSketch(MapType._5x7, time: 90, index: 2)
        .Rope([5, 13]).Rope([9, 16]).Move(13, 2)
        .Rope([31, 23], color: 7).Rope([34, 21], color: 3).Move(23, 32).Move(21, 24).Move(32, 22);

    /// <summary>
    /// One of everything on the 6×8 board: a three-pin rope from hub 8, a four-pin rope from hub 33, a locked pin on 4, an obstacle
    /// on 23, useless holders 42 and 47, and rope 30–44 in a handcuff whose key is on rope 18–1.
    /// </summary>
    public static LevelSketch Everything() => new LevelSketch(MapType._6x8, time: 120, DifficultType.Hard, index: 3)
        .Obstacle(23).Useless(42, 47)
        .Rope([30, 44], color: 4).Rope([18, 1], color: 6).Handcuff(onSegment: 0, keySegment: 1)
        .Rope([8, 0, 17], color: 0).Rope([4, 21], color: 2).Lock(4)
        .Rope([33, 19, 29, 46], color: 5).Rope([40, 38], color: 9).Rope([24, 14], color: 15)
        .Rope([28, 41], color: 3).Move(21, 7).Move(7, 15);
}
