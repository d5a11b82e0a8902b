/*
 * Tests a level against the conditions for building it and yields each broken one as a field path
 * and a problem. The level's own values come first; the board layout is then looked up once and
 * handed to the holder and rope checks, and the key checks follow. The helpers are iterators too,
 * so a caller that stops at the first fault never runs the later checks.
 */
using Marvesk.Corvane.Map;
using Pelloran.Ropes;
using Fault = (string Field, string Problem);

namespace Marvesk.Corvane.LevelEditor;

/// <summary>What must hold for a level to be built. Fields are named as in its file.</summary>
internal static class LevelRules
{
    /// <summary>How far the end of a blueprint may lie from its pin.</summary>
    private const float EndTolerance = 0.05f;

    /// <summary>No board reaches this far from its centre.</summary>
    private const float Reach = 10;

    /// <summary>The broken rules, lazily: each rule relies on those before it, so only the first fault is sure to be meaningful.</summary>
    public static IEnumerable<Fault> Faults(LevelObject level)
    {
        if (level.LevelTime <= 0)
        {
            yield return ("time", "must be above 0");
        }

        if (level.MapType == MapType.Other)
        {
            // Stops here because the holder and rope checks need the layout of a real board.
            yield return ("map", "is none of the five board sizes");
            yield break;
        }

        if (level.RopesCount == 0)
        {
            yield return ("ropes", "is empty");
        }

        if (level.Goals.Any(colour => colour < 0))
        {
            yield return ("goals", "holds a colour below 0");
        }

        var layout = BoardLayout.Of(level.MapType);
        var ropeFaults = level.Ropes.SelectMany((rope, i) => RopeFaults(rope, $"ropes[{i}]", layout));
        // Holder faults must come before rope faults: the rope check looks up a position for each
        // pin's holder, and by then a caller that stops at the first fault knows those numbers lie
        // on the grid.
        foreach (var fault in HolderFaults(level, layout).Concat(ropeFaults).Concat(KeyFaults(level)))
        {
            yield return fault;
        }
    }

    private static IEnumerable<Fault> HolderFaults(LevelObject level, BoardLayout layout)
    {
        // One set serves ropes, obstacles and useless holders, so a clash between kinds is caught
        // too. With pins [3, 9] and an obstacle on 9, the fault falls on "obstacles", because
        // ropes are walked first. An obstacle entry of -1 is skipped, not reported.
        HashSet<int> taken = [];
        var uses = level.Ropes.SelectMany((rope, i) => rope.PinsIndex.Select(holder => (holder, $"ropes[{i}].pins")))
            .Concat(level.Obstacles.Where(holder => holder != -1).Select(holder => (holder, "obstacles")))
            .Concat(level.UselessHolder.Select(holder => (holder, "uselessHolders")));
        foreach (var (holder, field) in uses)
        {
            if (holder < 0 || holder >= layout.HolderCount)
            {
                yield return (field, $"names holder {holder}, which is outside the grid");
            }
            else if (!taken.Add(holder))
            {
                yield return (field, $"names holder {holder}, which is already used");
            }
        }
    }

    private static IEnumerable<Fault> RopeFaults(Rope rope, string field, BoardLayout layout)
    {
        var pins = rope.PinsIndex;
        if (pins.Length is < 2 or > 4)
        {
            yield return ($"{field}.pins", "must hold 2 to 4 holders");
        }

        if (rope.PinsLock.Length != pins.Length)
        {
            yield return ($"{field}.locks", "must hold one flag for each pin");
        }

        if (rope.ColorIndex < 0)
        {
            yield return ($"{field}.colour", "is below 0");
        }

        if (rope.RopeBlueprints.Length != pins.Length - 1)
        {
            yield return ($"{field}.blueprints", "must hold one blueprint for each leaf");
            // The loop below reads pins[k + 1], so the counts must agree: three pins need two
            // blueprints, and a third would read past the leaves.
            yield break;
        }

        foreach (var (k, blueprint) in rope.RopeBlueprints.Index())
        {
            var points = blueprint.Positions;
            // Written as negated "less than" tests so that a NaN coordinate, which fails every
            // comparison, counts as a fault.
            if (!IsOn(points[0], pins[0]) || !IsOn(points[^1], pins[k + 1]) || !points.All(point => point.Length() < Reach))
            {
                yield return ($"{field}.blueprints[{k}]", "does not run across the board from the hub to its leaf");
            }
        }

        bool IsOn(Vector3 end, int holder) => Vector3.Distance(end, layout.HolderPosition(holder) + Rigging.FirstPinOffset) < EndTolerance;
    }

    private static IEnumerable<Fault> KeyFaults(LevelObject level)
    {
        // Holds the segment numbers that have no key yet. Ropes of three and two pins give 2 + 1
        // segments, so 0, 1 and 2. Remove fails both for a number outside that range and for one
        // an earlier pair took.
        HashSet<int> keyless = [.. Enumerable.Range(0, level.Ropes.Sum(rope => rope.RopeBlueprints.Length))];
        foreach (var (i, pair) in level.LockAndKeys.Index())
        {
            if (!keyless.Remove(pair.RopeIndex))
            {
                yield return ($"locksAndKeys[{i}].segment", "names no segment that is free to carry a key");
            }

            if (!(pair.LockPosition.Length() < Reach) || !float.IsFinite(pair.LockDegree))
            {
                yield return ($"locksAndKeys[{i}]", "is not on the board");
            }
        }
    }
}
