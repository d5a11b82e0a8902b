using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;

namespace Pelloran.Bench.Ropes;

/// <summary>Boards of ropes thrown across each other, with an obstacle, some larger ropes and often a handcuff.</summary>
internal static class RandomLevel
{
    public static LevelObject Make(Random random, int ropes)
    {
        var map = Enum.GetValues<MapType>().Skip(1).FirstOrDefault(type => BoardLayout.Of(type).HolderCount >= 4 * ropes, MapType._8x10);
        var layout = BoardLayout.Of(map);
        var sketch = new LevelSketch(map);
        var free = Enumerable.Range(0, layout.HolderCount).ToList();
        if (random.Next(2) == 0)
        {
            // A knight's move apart, so that the middle of the rope lies between two holders.
            var (first, last) = (layout.Columns, (3 * layout.Columns) + 1);
            free.RemoveAll(holder => holder == first || holder == last);
            sketch.Rope([first, last]).Handcuff(onSegment: 0, keySegment: 1);
            ropes--;
        }

        var length = random.Between(1.6f, 2.8f);
        sketch.Obstacle(Take(free));
        for (var i = 0; i < ropes; i++)
        {
            var hub = Take(free);
            var leaves = Enumerable.Range(0, random.Next(6) == 0 ? random.Next(2, 4) : 1)
                .Select(_ => Take([.. free.OrderBy(holder => MathF.Abs(Distance(hub, holder) - length)).Take(5)]));
            sketch.Rope([hub, .. leaves]);
        }

        return sketch.Build();

        float Distance(int a, int b) => Vector3.Distance(layout.HolderPosition(a), layout.HolderPosition(b));

        int Take(List<int> choices)
        {
            var holder = random.Pick(choices);
            free.Remove(holder);
            return holder;
        }
    }
}
