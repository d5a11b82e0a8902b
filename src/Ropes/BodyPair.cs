namespace Pelloran.Ropes;

/// <summary>
/// A rope and another body, with the elements of theirs that lie near each other. Every gap is remembered as the reading of
/// the two odometers at which it could have closed, so nothing is measured again before it might matter.
/// </summary>
internal sealed class BodyPair(RopeActor rope, Body other)
{
    private readonly Candidate[] _candidates = new Candidate[rope.Links.Length * other.Links.Length];
    private readonly RopeCollider? _collider = other as RopeCollider;
    private int _count;
    private double _listedAt;
    private double _relistAt;

    /// <summary>
    /// Tests the candidates that are due, after listing them again if the list has run out. Returns the reading of the two
    /// odometers that the pair can wait for: until then it has no candidates and its list holds.
    /// </summary>
    public double FindContacts(ContactSet contacts)
    {
        var travel = rope.Travel + other.Travel;
        if (travel >= _relistAt)
        {
            _count = 0;
            _listedAt = travel;
            _relistAt = travel + List();
        }

        var travelled = (float)(travel - _listedAt);

        // No rope is ever below another's foot: only a sinking collider has one.
        var foot = _collider?.Foot ?? float.PositiveInfinity;
        foreach (ref var candidate in _candidates.AsSpan(0, _count))
        {
            if (travelled >= candidate.DueAt)
            {
                var gap = contacts.Test(rope.Links[candidate.OnRope], other.Links[candidate.OnOther], candidate.Reach);
                if (gap < RopeTuning.ContactMargin && foot < float.PositiveInfinity)
                {
                    contacts.PushAsideBelow(foot);
                }

                candidate.DueAt = travelled + gap - RopeTuning.ContactMargin;
            }
        }

        return _count == 0 ? _relistAt : double.NegativeInfinity;
    }

    /// <summary>Lists the near elements, and returns for how much travel the list holds.</summary>
    private float List()
    {
        const float UntilDisturbed = 100f;
        if (!rope.Enabled || !other.Enabled || rope.IsPinnedTo(other))
        {
            return UntilDisturbed;
        }

        rope.Measure();
        other.Measure();
        var contact = rope.MaxRadius + other.MaxRadius + RopeTuning.ContactMargin;
        var near = contact + RopeTuning.CandidateSkin;
        var nearest = UntilDisturbed;
        var apart = rope.Bounds.GapTo(other.Bounds);
        if (apart > near)
        {
            return MathF.Min(apart - contact, UntilDisturbed);
        }

        var siblings = rope.Hub is not null && other is RopeActor sibling && sibling.Hub == rope.Hub;
        var ours = rope.ElementBounds;
        var theirs = other.ElementBounds;
        for (var i = FirstToCollide(rope, siblings); i < ours.Length; i++)
        {
            var gap = ours[i].GapTo(other.Bounds);
            if (gap > near)
            {
                nearest = float.MinNative(nearest, gap);
                continue;
            }

            for (var j = FirstToCollide(other, siblings); j < theirs.Length; j++)
            {
                gap = ours[i].GapTo(theirs[j]);
                if (gap > near)
                {
                    nearest = float.MinNative(nearest, gap);
                }
                else
                {
                    Add(i, j, gap - contact);
                }
            }
        }

        return nearest - contact;
    }

    private static int FirstToCollide(Body body, bool siblings) => siblings ? (int)(body.Links.Length * RopeTuning.SharedHubShare) + 1 : 0;

    private void Add(int onRope, int onOther, float dueAt)
    {
        var particles = rope.Particles;
        var ours = rope.Links[onRope];
        var theirs = other.Links[onOther];
        if (CollisionFilter.Collide(particles.FilterOf(ours), particles.FilterOf(theirs)))
        {
            var reach = particles.RadiusOf(ours) + particles.RadiusOf(theirs);
            _candidates[_count++] = new Candidate((byte)onRope, (byte)onOther, reach, dueAt);
        }
    }

    private record struct Candidate(byte OnRope, byte OnOther, float Reach, float DueAt);
}
