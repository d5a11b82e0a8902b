namespace Pelloran.Ropes;

/// <summary>
/// A rope and another body, with the elements of theirs that lie near each other. Every gap is remembered as the reading of
/// the two odometers at which it could have closed, so nothing is measured again before it might matter.
/// </summary>
internal sealed class BodyPair(RopeActor rope, Body other)
{
    private readonly Candidate[] _candidates = new Candidate[rope.Links.Length * other.Links.Length];
    private int _count;
    private double _listedAt;
    private double _relistAt;

    public void FindContacts(ContactSet contacts)
    {
        double travel = rope.Travel + other.Travel;
        if (travel >= _relistAt)
        {
            _count = 0;
            _listedAt = travel;
            _relistAt = travel + List();
        }

        float travelled = (float)(travel - _listedAt);
        foreach (ref Candidate candidate in _candidates.AsSpan(0, _count))
        {
            if (travelled >= candidate.DueAt)
            {
                float gap = contacts.Test(rope.Links[candidate.OnRope], other.Links[candidate.OnOther], candidate.Reach);
                candidate.DueAt = travelled + gap - RopeTuning.ContactMargin;
            }
        }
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
        float contact = rope.MaxRadius + other.MaxRadius + RopeTuning.ContactMargin;
        float near = contact + RopeTuning.CandidateSkin;
        float nearest = UntilDisturbed;
        float apart = rope.Bounds.GapTo(other.Bounds);
        if (apart > near)
        {
            return MathF.Min(apart - contact, UntilDisturbed);
        }

        bool siblings = rope.Hub is not null && other is RopeActor sibling && sibling.Hub == rope.Hub;
        ReadOnlySpan<Bounds> ours = rope.ElementBounds;
        ReadOnlySpan<Bounds> theirs = other.ElementBounds;
        for (int i = FirstToCollide(rope, siblings); i < ours.Length; i++)
        {
            float gap = ours[i].GapTo(other.Bounds);
            if (gap > near)
            {
                nearest = float.MinNative(nearest, gap);
                continue;
            }

            for (int j = FirstToCollide(other, siblings); j < theirs.Length; j++)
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
        ParticleStore particles = rope.Particles;
        RopeElement ours = rope.Links[onRope];
        RopeElement theirs = other.Links[onOther];
        if (CollisionFilter.Collide(particles.FilterOf(ours), particles.FilterOf(theirs)))
        {
            float reach = particles.RadiusOf(ours) + particles.RadiusOf(theirs);
            _candidates[_count++] = new Candidate((byte)onRope, (byte)onOther, reach, dueAt);
        }
    }

    private record struct Candidate(byte OnRope, byte OnOther, float Reach, float DueAt);
}
