/*
 * Plays a draft's moves in a rope simulation and reads the result back as a new draft. The
 * constructor fills the solver with obstacles, pins, rope segments and cuff parts. Play steers one
 * pin along the points from Carry, one solver step to each, then lets Settle run until the solver
 * sleeps or the step limit is reached. The rope list keeps the draft's order, because cuffs name
 * their key ropes by index.
 */
namespace Pelloran.LevelMaker.Drafting;

/// <summary>A draft on the bare simulation, where pins are carried as the game carries them. Unlike games, many can run at once.</summary>
internal sealed class Table
{
    /// <summary>A little short of the length at which the game sends a pin home.</summary>
    private const float LongestRope = 4.85f;

    private const float LandingTime = 0.1f;
    private const float LandingGap = 0.2f;
    /// <summary>
    /// The first six steps of each Settle, 0 to 5, release nothing.
    /// </summary>
    private const int StepsBeforeRelease = 6;
    private const int LongestSettling = 90;

    private readonly Draft _draft;
    private readonly RopeSolver _solver = new();
    private readonly List<Strung> _ropes = [];
    private readonly List<(int KeyRope, RopeCollider Part)> _cuffParts = [];

    public Table(Draft draft)
    {
        _draft = draft;
        foreach (var holder in draft.Obstacles)
        {
            _solver.AddCollider(Rigging.Obstacle, draft.Board.Position(holder));
        }

        foreach (var (holders, strands) in draft.Ropes)
        {
            RopeCollider[] pins = [.. holders.Select(holder => _solver.AddCollider(Rigging.Pin, draft.Board.Position(holder)))];
            // Segments fan out from pin 0: segment i ends at pin i + 1, and Play relies on this
            // offset.
            RopeActor[] segments = [.. strands.Select((strand, i) => _solver.AddTiedRope(pins[0], pins[i + 1], strand.Blueprint))];
            // The holders are copied because Play overwrites them, which must not reach the draft.
            _ropes.Add(new Strung([.. holders], pins, segments));
            Array.ForEach(segments, segment => segment.Owner = _ropes[^1]);
        }

        foreach (var cuff in draft.Cuffs)
        {
            foreach (var shape in new[] { Rigging.Arch, Rigging.ArchOpening })
            {
                var part = _solver.AddCollider(shape, new Vector3(cuff.Place, 0));
                part.Degrees = cuff.Degrees;
                _cuffParts.Add((cuff.KeyRope, part));
            }
        }
    }

    /// <summary>Whether free ropes leave the board, as they do in play.</summary>
    public bool Collects { get; init; }

    public bool IsAtRest => _solver.IsAsleep;

    public int RopesLeft => _ropes.Count(rope => rope.IsOnBoard);

    public bool HasPinOn(int holder) => RopeAt(holder) is not null;

    /// <summary>Makes a move and lets the board settle. False if the game would not have let it stand.</summary>
    public bool Play(Move move, Hand hand)
    {
        if (RopeAt(move.From) is not { } rope || HasPinOn(move.To))
        {
            return false;
        }

        var index = Array.IndexOf(rope.Holders, move.From);
        var (pin, place) = (rope.Pins[index], _draft.Board.Position(move.To));
        var longest = 0f;
        foreach (var point in Carry(pin.Position, place, hand))
        {
            pin.Target = point;
            _solver.Step();
            // Pin 0 pulls on all segments, any other pin on one: moving pin 2 measures
            // Segments[1].
            longest = Math.Max(longest, index == 0 ? rope.Segments.Max(segment => segment.Length) : rope.Segments[index - 1].Length);
        }

        rope.Holders[index] = move.To;
        Settle();
        // Even when this is false the pin has moved and the ropes have settled; nothing is rolled
        // back.
        return longest <= LongestRope;
    }

    public void Settle()
    {
        for (var step = 0; step < LongestSettling && !_solver.IsAsleep; step++)
        {
            _solver.Step();
            if (Collects && step >= StepsBeforeRelease)
            {
                CollectFreeRopes();
            }
        }
    }

    /// <summary>The draft with its ropes as they lie now.</summary>
    public Draft ToDraft() => _draft with { Ropes = [.. _ropes.Select(rope => rope.ToDraft())] };

    private static IEnumerable<Vector3> Carry(Vector3 from, Vector3 to, Hand hand)
    {
        var (point, velocity) = (from, Vector3.Zero);
        // Starting with the pin's own place lifts it straight up before it travels.
        foreach (var finger in hand.Trace(from, to).Prepend(from))
        {
            yield return point = finger with { Z = Rigging.LiftedZ };
        }

        // The distance includes height, so a pin lifted right above its holder still has to come
        // down.
        while (Vector3.Distance(point, to) > LandingGap)
        {
            yield return point;
            point = Easing.SmoothDamp(point, to, ref velocity, LandingTime);
        }

        // The easing stops within LandingGap, so this last point puts the pin exactly on its
        // holder.
        yield return to;
    }

    /// <summary>
    /// Collected ropes keep their holders in the list, so the check for being on board is what
    /// frees those places.
    /// </summary>
    private Strung? RopeAt(int holder) => _ropes.Find(rope => rope.IsOnBoard && rope.Holders.Contains(holder));

    private void CollectFreeRopes()
    {
        HashSet<object?> held = [];
        foreach (var contact in _solver.ParticleContacts)
        {
            held.Add(_solver.ActorOf(contact.BodyA).Owner);
            held.Add(_solver.ActorOf(contact.BodyB).Owner);
        }

        foreach (var contact in _solver.ColliderContacts)
        {
            if (_solver.Colliders[contact.BodyB].Kind == ColliderKind.Opening)
            {
                held.Add(_solver.ActorOf(contact.BodyA).Owner);
            }
        }

        // Indices are given before filtering, so ropes already gone do not shift them against
        // KeyRope.
        foreach (var (index, rope) in _ropes.Index().Where(each => each.Item.IsOnBoard && !held.Contains(each.Item)))
        {
            // A cuff goes with its key rope. As held is already worked out, a rope that only this
            // cuff held stays until a later call.
            Body[] bodies = [.. rope.Pins, .. rope.Segments, .. _cuffParts.Where(cuff => cuff.KeyRope == index).Select(cuff => cuff.Part)];
            Array.ForEach(bodies, body => body.Enabled = false);
        }
    }

    private sealed record Strung(int[] Holders, RopeCollider[] Pins, RopeActor[] Segments)
    {
        /// <summary>
        /// One pin can speak for the rope, since its pins and segments are switched off together.
        /// </summary>
        public bool IsOnBoard => Pins[0].Enabled;

        public DraftRope ToDraft() => new([.. Holders], [.. Segments.Select(segment => new Strand(segment.ToBlueprint()))]);
    }
}
