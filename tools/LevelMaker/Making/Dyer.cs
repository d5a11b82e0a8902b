using Pelloran.LevelMaker.Drafting;

namespace Pelloran.LevelMaker.Making;

/// <summary>Colours ropes so that those that cross differ, neighbours contrast, and the images of a rope match.</summary>
internal static class Dyer
{
    /// <summary>The palette runs round the colour wheel, then repeats with a pale strand in the twist.</summary>
    private const int Hues = 8;

    // A golden key cannot be made out on these.
    private const int Orange = 1;
    private const int Yellow = 2;

    private const float Neighbourhood = 0.7f;

    /// <summary>A palette index for each rope. Ropes with more than two pins get the pale strand, which helps to follow them.</summary>
    public static int[] Colours(Draft draft, Random random)
    {
        int[] wheel = [.. Enumerable.Range(0, Hues)];
        random.Shuffle(wheel);
        Dictionary<DraftRope, int> hues = [];
        foreach (var rope in draft.Ropes.OrderByDescending(rope => draft.Ropes.Count(rope.Crosses)))
        {
            var carriesKey = Array.Exists(draft.Cuffs, cuff => draft.Ropes[cuff.KeyRope] == rope);
            hues[rope] = wheel
                .Where(hue => !(carriesKey && hue is (Orange or Yellow)))
                .MinBy(hue => hues.Sum(dyed => Clash(draft.Board, rope, hue, dyed.Key, dyed.Value)));
        }

        return [.. draft.Ropes.Select(rope => hues[rope] + (rope.Pins.Length > 2 ? Hues : 0))];
    }

    private static int Clash(Pegboard board, DraftRope rope, int hue, DraftRope other, int otherHue)
    {
        var apart = Math.Min((hue - otherHue + Hues) % Hues, (otherHue - hue + Hues) % Hues);
        if (rope.Crosses(other))
        {
            return apart switch { 0 => 1000, 1 => 6, 2 => 1, _ => 0 };
        }

        if (board.Flips.Any(flip => rope.Pins.All(pin => other.Pins.Contains(board.Image(pin, flip)))))
        {
            return apart == 0 ? -12 : 0;
        }

        var isNear = rope.Strands.Any(strand => strand.Flat.Any(point => other.DistanceTo(point, 1) < Neighbourhood));
        return apart > 0 ? 0 : isNear ? 12 : 3;
    }
}
