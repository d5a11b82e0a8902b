/*
 * Exercises the rope solver through Table, which strings ropes between pins, carries pins at a
 * lifted height and steps until the solver sleeps. xUnit builds a new instance of the class for
 * each test case, so each begins with an empty table. Checks on settled ropes allow a small range,
 * while checks that nothing changed, or that a run repeats, compare exactly.
 */
using System.Numerics;

namespace Pelloran.Ropes.Tests;

public class RopeSolverTests
{
    private readonly Table _table = new();

    private RopeSolver Solver => _table.Solver;

    [Fact]
    public void A_rope_laid_across_another_is_reported_on_top_until_it_is_taken_away()
    {
        var under = _table.String(-1.5f, 0f, 1.5f, 0f);
        var over = _table.String(0f, 1f, 1f, 1f);
        // The leaf swings from (1, 1) to (0, -1.5), so the rope now runs down x = 0 and crosses
        // the other once, near the origin.
        _table.Carry(over.Leaf, 0f, -1.5f);

        var crossing = Assert.Single(Solver.ParticleContacts.ToArray());
        Assert.Equal((under.Rope, over.Rope), (Solver.ActorOf(crossing.BodyA), Solver.ActorOf(crossing.BodyB)));
        // BodyA is the lower rope and has the larger z: height grows towards negative z here.
        Assert.InRange(Solver.Positions[crossing.BodyA].Z - Solver.Positions[crossing.BodyB].Z, 0.15f, 0.3f);

        var reported = 0;
        Solver.OnParticleContacts += (_, contacts) => reported = contacts.Length;
        Solver.Step();
        Assert.Equal(1, reported);

        _table.Carry(over.Leaf, 1f, 1f);
        // This holds only if the event is also raised for a step with no contacts; otherwise the
        // last count would linger.
        Assert.Equal(0, reported);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Hooked_ropes_hold_through_a_flick_only_because_of_their_contacts(bool contacts, int crossings)
    {
        var (left, right) = _table.Hook();
        // Contacts go off only after the hook is laid, so both cases start from the same tangle.
        Solver.ResolvesContacts = contacts;

        // With one step the pin is lifted in place and then jumps the whole way, which is the
        // flick.
        _table.Carry(left.Leaf, -3f, 2f, steps: 1);
        _table.Carry(right.Leaf, 0f, -2f, steps: 1);

        Assert.Equal(crossings, _table.Crossings);
    }

    [Fact]
    public void A_restored_or_rebuilt_table_plays_on_the_same()
    {
        var (left, right) = _table.Hook();
        var snapshot = new RopeSnapshot(Solver);
        var rebuilt = new Table();
        // Ropes and pins are added in the order Hook used, because the particles are compared
        // below index by index.
        foreach (var strung in new[] { left, right })
        {
            var hub = rebuilt.Solver.AddCollider(Rigging.Pin, strung.Hub.Position);
            rebuilt.Solver.AddTiedRope(hub, rebuilt.Solver.AddCollider(Rigging.Pin, strung.Leaf.Position), strung.Rope.ToBlueprint());
        }

        rebuilt.Settle();
        Assert.All(Solver.Positions.ToArray().Zip(rebuilt.Solver.Positions.ToArray()), pair =>
            Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0f, 0.03f));

        Vector3[] PlayOn()
        {
            // Restoring first gives both runs the same start. Their results are compared without
            // tolerance, so the solver has to be deterministic.
            snapshot.Restore();
            _table.Carry(right.Hub, 1f, 2.5f);
            return Solver.Positions.ToArray();
        }

        Assert.Equal(PlayOn(), PlayOn());
    }

    [Fact]
    public void Nothing_moves_at_full_damping_and_a_mirrored_tangle_stays_as_it_lay()
    {
        var (left, _) = _table.Hook();
        var before = left.Rope.Positions.ToArray();
        var crossings = _table.Crossings;

        Solver.Damping = 1f;
        // The pin is given somewhere to go, so that standing still proves the damping and not a
        // lack of pull.
        left.Leaf.Target += Vector3.One;
        Solver.Step();
        Assert.Equal(before, left.Rope.Positions.ToArray());

        // The pull is taken away before mirroring, and normal damping comes back before Settle, so
        // only the mirrored shape itself is tested.
        left.Leaf.Target = left.Leaf.Position;
        Solver.Mirror();
        Solver.Damping = RopeTuning.Damping;
        _table.Settle();
        Assert.Equal(crossings, _table.Crossings);
        // Mirroring flips x alone: a point at (-2, 1, 0) should end near (2, 1, 0), under the same
        // particle index.
        Assert.All(before.Zip(left.Rope.Positions.ToArray()), pair =>
            Assert.InRange(Vector3.Distance(pair.First * new Vector3(-1f, 1f, 1f), pair.Second), 0f, 0.02f));
    }

    [Fact]
    public void An_arch_keeps_the_rope_through_it_and_reports_only_that_one()
    {
        Solver.AddCollider(Rigging.Arch, Vector3.Zero);
        var opening = Solver.AddCollider(Rigging.ArchOpening, Vector3.Zero);
        var through = _table.String(0f, 1f, 0f, -1f);
        var across = _table.String(-1f, 0.5f, -2f, 0.5f);
        _table.Carry(across.Leaf, 1.2f, -0.5f);
        // A sudden pull sideways, which would drag the rope off the arch if nothing held it.
        _table.Carry(through.Leaf, 2f, 1f, steps: 1);

        // The query is lazy and reads the current contacts at each call. A rope with several
        // particles in the opening appears several times, hence Distinct.
        IEnumerable<RopeActor> Held() =>
            Solver.ColliderContacts.ToArray().Where(each => each.BodyB == opening.Index).Select(each => Solver.ActorOf(each.BodyA));

        Assert.Equal([through.Rope], Held().Distinct());
        opening.Enabled = false;
        Solver.Step();
        Assert.Empty(Held());
    }

    [Fact]
    public void A_torn_rope_draws_back_to_its_pins_and_a_rope_reeled_in_shortens()
    {
        var torn = _table.String(-1.5f, 0f, 1.5f, 0f);
        Assert.True(torn.Rope.Tear(10));
        Assert.False(torn.Rope.Tear(10));
        torn.Rope.StretchingScale = 0.1f;
        _table.Settle();
        // The pins still stand 3 apart, so so short a length is possible only with the rope
        // parted.
        Assert.InRange(torn.Rope.Length, 0f, 0.5f);

        torn.Rope.Cursor.ChangeLength(-2f);
        Assert.Equal(1.2f, torn.Rope.RestLength, 0.001f);
    }

    [Fact]
    public void A_charm_follows_the_middle_of_its_rope_and_a_short_rope_lies_straight()
    {
        var strung = _table.String(0f, 0f, 3f, 0f);
        var charm = Solver.AddCollider(Rigging.Charm, Vector3.Zero);
        strung.Rope.Tie(strung.Hub, strung.Leaf, charm);

        // The pins go from 3 apart to 0.9, so the middle should lie near y = 0.45, and the slack
        // must not show as a sideways loop.
        _table.Carry(strung.Leaf, 0f, 0.9f);

        Assert.InRange(charm.Position.Y, 0.3f, 0.6f);
        Assert.All(strung.Rope.Positions.ToArray(), point => Assert.InRange(point.X, -0.1f, 0.1f));
    }

    [Fact]
    public void A_step_allocates_nothing()
    {
        var (left, _) = _table.Hook();
        // Hook has already run many steps, so one-time allocations are over; the new target keeps
        // the solver busy while it is measured. Only this thread's allocations count.
        left.Leaf.Target = new Vector3(-3f, 2f, Rigging.LiftedZ);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            Solver.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
