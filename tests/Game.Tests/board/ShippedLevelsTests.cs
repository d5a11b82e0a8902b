/*
 * Holds the shipped levels to the rules of their plan: how long, how hard and how fair they are,
 * and where each feature first appears. The constructor loads them all once per test. Lengths come
 * from the stored solutions, features from Features, and crossings from the straight pieces of the
 * rope blueprints.
 */
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Pelloran.Game.Tests.Board;

/// <summary>What a change to the plan must not break. That each level can be won is proved by LevelMaker's verify.</summary>
public sealed class ShippedLevelsTests
{
    private readonly LevelObject[] _levels;

    public ShippedLevelsTests()
    {
        var catalogue = LevelRepository.Load(Assets.Shipped);
        // The array is in catalogue order, so the level with number n is at n − 1.
        _levels = [.. Enumerable.Range(1, catalogue.LevelsCount).Select(number => catalogue.GetLevelByIndex(number)!)];
    }

    [Fact]
    public void TheFirstLevelsAreShortAndBeginWithTheTutorialsDrag()
    {
        Assert.Equal(Enumerable.Range(1, 100), _levels.Select(level => level.LevelIndex));
        Assert.Equal([new Move(5, 19)], Solutions.Of(1));
        // The range starts at 2 and has four numbers, so it covers levels 2 to 5.
        Assert.All(Enumerable.Range(2, 4), level => Assert.InRange(Solutions.Of(level).Length, 2, 5));
    }

    [Fact]
    public void AnEasierLevelFollowsEachHardOneAndIntroducesEachBooster()
    {
        var hard = _levels.Where(level => level.Difficult != DifficultType.Normal).Select(level => level.LevelIndex).ToList();

        // Hard levels may not come before 9, on 10, 15 or 20, or two in a row. The next check
        // wants a shorter solution on the level after each one, and passes over the last level,
        // which has none after it.
        Assert.DoesNotContain(hard, level => level is < 9 or 10 or 15 or 20 || hard.Contains(level + 1));
        Assert.DoesNotContain(hard, level => level < _levels.Length && Solutions.Of(level + 1).Length >= Solutions.Of(level).Length);
        Assert.Contains(Features(_levels[19]), feature => feature is "obstacle" or "lock");
    }

    [Fact]
    public void EachFeatureComesInAloneOnAnEasyLevel()
    {
        // The levels are in order and DistinctBy keeps the first of each feature, so these are the
        // levels that introduce them. The 6 below must match the number of entries in Features.
        var firsts = _levels.SelectMany(level => Features(level).Select(feature => (feature, level))).DistinctBy(each => each.feature);

        Assert.Equal(6, firsts.Count());
        Assert.All(firsts, first =>
        {
            Assert.Single(Features(first.level));
            Assert.True(first.level is { LevelIndex: < 35, Difficult: DifficultType.Normal });
        });
    }

    [Fact]
    public void EveryLevelLeavesTimeToThinkAndCanBeReadAndShuffled() => Assert.All(_levels, level =>
    {
        var columns = BoardLayout.Of(level.MapType).Columns;
        // Mirrors a holder within its row. With 6 columns, holder 8 is in column 2 and becomes 8 +
        // 5 − 4 = 9. The unusable holders must mirror onto themselves, or a shuffle would carry a
        // pin onto one.
        var mirrored = level.UselessHolder.Select(holder => holder + columns - 1 - (2 * (holder % columns)));
        // Each rope is paired only with earlier ones, so no pair comes twice. Colours repeat after
        // eight, so indexes 3 and 11 look alike, and such ropes must not cross.
        var alike = level.Ropes.SelectMany((rope, i) =>
            level.Ropes.Take(i).Where(other => other.ColorIndex % 8 == rope.ColorIndex % 8).Select(other => (rope, other)));

        // A solution of ten moves needs at least 20 + 30 = 50 seconds.
        Assert.True(level.LevelTime >= 20 + (3 * Solutions.Of(level.LevelIndex).Length));
        Assert.Equal(level.UselessHolder.Order(), mirrored.Order());
        Assert.DoesNotContain(alike, pair => Cross(pair.rope, pair.other));
    });

    private static IEnumerable<string> Features(LevelObject level) => new (string Name, bool IsThere)[]
    {
        ("three pins", level.Ropes.Any(rope => rope.PinsIndex.Length == 3)),
        ("four pins", level.Ropes.Any(rope => rope.PinsIndex.Length == 4)),
        ("lock", level.Ropes.Any(rope => rope.PinsLock.Contains(true))),
        ("obstacle", level.ObstacleCount > 0),
        ("unusable holder", level.UselessHolder.Count > 0),
        ("key", level.LockAndKeys.Count > 0),
    }.Where(feature => feature.IsThere).Select(feature => feature.Name);

    private static bool Cross(Rope one, Rope other) =>
        Elements(one).Any(a => Elements(other).Any(b => Geometry.Cross(a.From, a.To, b.From, b.To, out _, out _)));

    /// <summary>
    /// Joins each position to the next, so three positions give two pieces. Blueprints are never
    /// joined to each other, and one with fewer than two positions gives nothing.
    /// </summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Elements(Rope rope) =>
        rope.RopeBlueprints.SelectMany(blueprint => blueprint.Positions.Zip(blueprint.Positions.Skip(1)));
}
