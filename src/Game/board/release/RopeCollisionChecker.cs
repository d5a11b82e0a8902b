using Marvesk.Corvane.Elements;
using Pelloran.Ropes;

namespace Marvesk.Corvane.GameLogic;

/// <summary>Announces, after each step of the simulation in which no pin is in the player's hand, every rope that nothing blocks.</summary>
public sealed class RopeCollisionChecker : SceneObject
{
    private const double TouchDistance = 0.01;

    /// <summary>Colliders of this category block a rope that touches them.</summary>
    private const int TouchBlockingCategory = 4;

    /// <summary>Colliders of this category block every rope that they are reported with.</summary>
    private const int BlockingCategory = Rigging.OpeningCategory;

    private readonly List<Rope> m_listOfCollisionRope = new(24);
    private readonly List<Rope> m_listOfRopeCollideWithColliders = new(20);
    private readonly List<Rope> m_collectingRope = new(24);
    private RopeSolver? m_solver;
    private IGetterItem? m_getterItem;
    private Routine? m_unblock;
    private bool m_blockedCollision = true;

    /// <summary>A segment has just shrunk away, and the next report is not to be trusted.</summary>
    private bool m_collectedRope;

    /// <summary>Pins that were picked and have not settled.</summary>
    private int m_pinQueue;

    public static RopeCollisionChecker? Instance { get; private set; }

    /// <summary>Seconds from the last pin settling to the next check.</summary>
    public float m_DelayTimeToCheck { get; init; } = 0.1f;

    /// <summary>Ropes that touch block each other only when their heights differ by this much.</summary>
    public float m_HeightThreshold { get; init; } = 0.02f;

    /// <summary>Off, only <see cref="ForceActiveCollision"/> starts the checking.</summary>
    public bool m_ActiveCollision { get; init; } = true;

    /// <summary>A rope is free. The listener takes it off the live list at once. A forced release on an empty board passes none.</summary>
    public EngineEvent<Rope?> OnCollectRope { get; } = new();

    public void Initialize(RopeSolver solver, IGetterItem getterItem)
    {
        UnInitialize();
        m_unblock?.Stop();
        (m_solver, m_getterItem, m_blockedCollision) = (solver, getterItem, true);
        solver.OnParticleContacts += CheckParticles;
        solver.OnColliderContacts += CheckColliders;
    }

    public void UnInitialize()
    {
        m_solver?.OnParticleContacts -= CheckParticles;
        m_solver?.OnColliderContacts -= CheckColliders;
    }

    public void StartChecker()
    {
        if (m_ActiveCollision)
        {
            m_pinQueue = 0;
            m_unblock = Run(Unblock());
        }
    }

    /// <summary>A pin was picked.</summary>
    public void DeactiveCheckCollision()
    {
        if (m_ActiveCollision)
        {
            m_blockedCollision = true;
            m_pinQueue++;
            m_unblock?.Stop();
        }
    }

    /// <summary>A picked pin has settled.</summary>
    public void CheckCollision()
    {
        if (m_ActiveCollision && --m_pinQueue <= 0)
        {
            StartChecker();
        }
    }

    /// <summary>Checks from now on, whatever is being held.</summary>
    public void ForceActiveCollision() => (m_blockedCollision, m_pinQueue, m_unblock) = (false, 0, null);

    public void ForceCollectRandomRope() => OnCollectRope.Raise(m_getterItem?.GetRandomRope());

    internal void SegmentVanished() => m_collectedRope = true;

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        if (!IsDestroyed)
        {
            Listen(GameManager.OnStart, StartChecker);
        }
    }

    private static Rope? GetRopeInCollision(RopeSolver solver, int particle) =>
        solver.ActorOf(particle) is { Enabled: true, Owner: RopeSegment segment } ? segment.Rope : null;

    private static void AddOnce(List<Rope> ropes, Rope rope)
    {
        if (!ropes.Contains(rope))
        {
            ropes.Add(rope);
        }
    }

    private IEnumerable<Wait> Unblock()
    {
        yield return Wait.Seconds(m_DelayTimeToCheck);
        m_blockedCollision = false;
    }

    private bool SkipsReport()
    {
        if (!m_blockedCollision && m_collectedRope)
        {
            Run(TrustReportsAgain());
        }

        return m_blockedCollision || m_collectedRope;
    }

    private IEnumerable<Wait> TrustReportsAgain()
    {
        yield return Wait.Frame;
        m_collectedRope = false;
    }

    private void CheckColliders(RopeSolver solver, ReadOnlySpan<Contact> contacts)
    {
        if (SkipsReport())
        {
            return;
        }

        m_listOfRopeCollideWithColliders.Clear();
        foreach (var contact in contacts)
        {
            var category = CollisionFilter.CategoryOf(solver.Colliders[contact.BodyB].Filter);
            var blocks = category == BlockingCategory || (category == TouchBlockingCategory && contact.Distance <= TouchDistance);
            if (blocks && GetRopeInCollision(solver, contact.BodyA) is { } rope)
            {
                AddOnce(m_listOfRopeCollideWithColliders, rope);
            }
        }
    }

    private void CheckParticles(RopeSolver solver, ReadOnlySpan<Contact> contacts)
    {
        if (SkipsReport())
        {
            return;
        }

        m_listOfCollisionRope.Clear();
        foreach (var (a, b, distance) in contacts)
        {
            if (distance < TouchDistance && GetRopeInCollision(solver, a) is { } ropeA && GetRopeInCollision(solver, b) is { } ropeB
                && ropeA != ropeB && MathF.Abs(solver.Positions[a].Z - solver.Positions[b].Z) >= m_HeightThreshold)
            {
                AddOnce(m_listOfCollisionRope, ropeA);
                AddOnce(m_listOfCollisionRope, ropeB);
            }
        }

        foreach (var rope in m_listOfRopeCollideWithColliders)
        {
            AddOnce(m_listOfCollisionRope, rope);
        }

        AnnounceFreeRopes();
        CollectOneCutSegment();
    }

    private void AnnounceFreeRopes()
    {
        m_collectingRope.AddRange(m_getterItem!.GetAllRope());
        foreach (var rope in m_collectingRope)
        {
            if (!m_listOfCollisionRope.Contains(rope))
            {
                OnCollectRope.Raise(rope);
            }
        }

        m_collectingRope.Clear();
    }

    /// <summary>A rope of one segment needs no help: once cut it soon collides with nothing, and is free.</summary>
    private void CollectOneCutSegment()
    {
        foreach (var rope in m_listOfCollisionRope)
        {
            var cut = Array.Find(rope.Segments, static segment => segment is { TearedRope: true, CollectedRope: false });
            if (rope.PinsCount >= 3 && cut is not null)
            {
                rope.CollectSegment(cut);
                return;
            }
        }
    }
}
