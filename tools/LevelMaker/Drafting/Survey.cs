namespace Pelloran.LevelMaker.Drafting;

/// <summary>How the ropes of a draft meet each other.</summary>
internal sealed class Survey
{
    /// <summary>Ropes closer than this lie against each other.</summary>
    private const float Touching = 0.26f;

    /// <summary>Within this distance of a crossing, ropes are expected to touch.</summary>
    private const float CrossingReach = 0.4f;

    private readonly List<(int Pair, Vector2 Place)> _places = [];
    private readonly int[] _islands;

    public Survey(Draft draft)
    {
        _islands = [.. Enumerable.Range(0, draft.Ropes.Length)];
        (int Rope, Strand Strand)[] strands = [.. draft.Ropes.SelectMany((rope, i) => rope.Strands.Select(strand => (i, strand)))];
        for (var i = 0; i < strands.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (strands[i].Strand.IsNear(strands[j].Strand, Touching))
                {
                    Meet(strands[i], strands[j], pair: (i * strands.Length) + j);
                }
            }
        }
    }

    /// <summary>For each two ropes that cross, the later first, how often it passes over and under the earlier.</summary>
    public Dictionary<(int Later, int Earlier), (int Over, int Under)> Links { get; } = [];

    /// <summary>How often two strands change places, the one over the other.</summary>
    public int Hooks { get; private set; }

    /// <summary>Points that lie along another strand instead of crossing it.</summary>
    public int Grazes { get; private set; }

    public int FreeRopes => _islands.Count(island => _islands.Count(island) == 1);

    /// <summary>Groups of ropes that do not cross each other.</summary>
    public int Islands => _islands.Distinct().Count();

    /// <summary>Whether two segments of one rope cross.</summary>
    public bool HasFouledRope { get; private set; }

    /// <summary>Grows as the crossings of different strands pile up in one place, where nobody could tell over from under.</summary>
    public float Crowding()
    {
        const float Room = 0.5f;
        var crowding = 0f;
        foreach (var (i, (pair, place)) in _places.Index())
        {
            for (var j = 0; j < i; j++)
            {
                crowding += _places[j].Pair == pair ? 0 : Math.Max(0, 1 - (Vector2.Distance(place, _places[j].Place) / Room));
            }
        }

        return crowding;
    }

    public bool LinksLike(Survey other) => Links.Count == other.Links.Count && !Links.Except(other.Links).Any();

    private void Meet((int Rope, Strand Strand) later, (int Rope, Strand Strand) earlier, int pair)
    {
        var crossings = later.Strand.Crossings(earlier.Strand);
        var hub = later.Strand.Flat[0];
        var siblings = later.Rope == earlier.Rope;
        Grazes += later.Strand.Flat.Count(point => earlier.Strand.DistanceTo(point, 2 * Touching) < Touching
            && !(siblings && Vector2.Distance(hub, point) < CrossingReach)
            && !crossings.Exists(crossing => Vector2.Distance(crossing.Place, point) < CrossingReach));
        if (siblings)
        {
            HasFouledRope |= crossings.Exists(crossing => Vector2.Distance(hub, crossing.Place) > Rigging.PinRadius);
        }
        else if (crossings.Count > 0)
        {
            var (over, under) = Links.GetValueOrDefault((later.Rope, earlier.Rope));
            Links[(later.Rope, earlier.Rope)] = (over + crossings.Count(at => at.IsOver), under + crossings.Count(at => !at.IsOver));
            Hooks += crossings.Zip(crossings.Skip(1)).Count(next => next.First.IsOver != next.Second.IsOver);
            _places.AddRange(crossings.Select(crossing => (pair, crossing.Place)));
            _islands.Replace(_islands[later.Rope], _islands[earlier.Rope]);
        }
    }
}
