using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Booster;

/// <summary>Cuts the rope segment that the player taps.</summary>
public sealed class ScissorPresenter : AimedBoosterPresenter
{
    // In units of the world: half the width of a rope as it is drawn, and a little for the finger.
    private const float Reach = 0.17f;

    private readonly ScissorObject m_ScissorObject;

    private SolverRepository m_solverRepository = null!;

    public ScissorPresenter(Scissor stock, ScissorObject scissorObject) : base(stock, "scissor", OnUnSelectedScissor) =>
        m_ScissorObject = Add(scissorObject);

    public static EngineEvent OnSelectedScissor { get; } = new();

    public static EngineEvent OnUnSelectedScissor { get; } = new();

    /// <summary>In pixels.</summary>
    private static float m_PointRadius => Reach * MainCamera.Zoom;

    /// <summary>Whether a line crosses the edge of a circle. One that lies wholly inside does not, nor does one without length.</summary>
    public static bool LineIntersectsCircle(Vector2 start, Vector2 end, Vector2 centre, float radius)
    {
        var (along, fromCentre) = (end - start, start - centre);
        var a = Vector2.Dot(along, along);
        var b = 2 * Vector2.Dot(fromCentre, along);
        var c = Vector2.Dot(fromCentre, fromCentre) - (radius * radius);
        var discriminant = (b * b) - (4 * a * c);
        if (discriminant < 0)
        {
            return false;
        }

        var root = MathF.Sqrt(discriminant);
        return (-b - root) / (2 * a) is >= 0 and <= 1 || (root - b) / (2 * a) is >= 0 and <= 1;
    }

    /// <summary>The first element within reach of a point of the screen, in the order in which the ropes were laid.</summary>
    public (RopeSegment Segment, int ElementIndex)? RopeAt(Vector2 point)
    {
        foreach (var segment in m_solverRepository.AllSegments.Where(IsWhole))
        {
            var elements = segment.Actor.Elements;
            for (var i = 0; i < elements.Length; i++)
            {
                if (LineIntersectsCircle(ScreenPointOf(elements[i].Particle1), ScreenPointOf(elements[i].Particle2), point, m_PointRadius))
                {
                    return (segment, i);
                }
            }
        }

        return null;
    }

    protected override void Initialize()
    {
        base.Initialize();
        m_solverRepository = App.Stage.Find<SolverRepository>()!;
    }

    protected override void CompleteGame()
    {
        m_ScissorObject.PutAway();
        base.CompleteGame();
    }

    protected override void SelectedBooster()
    {
        base.SelectedBooster();
        OnSelectedScissor.Raise();
        m_ScissorObject.SelectScissor();
    }

    protected override void UnselectBooster()
    {
        base.UnselectBooster();
        OnUnSelectedScissor.Raise();
        m_ScissorObject.UnselectScissor();
    }

    protected override void Aim(Vector2 point) => TearRope(point);

    private static bool IsWhole(RopeSegment segment) => segment is { TearedRope: false, CollectedRope: false };

    private void TearRope(Vector2 point)
    {
        if (RopeAt(point) is var (segment, elementIndex))
        {
            TakeAim();
            m_ScissorObject.CutRope(PositionOf(segment.Actor.Elements[elementIndex].Particle1), () => Cut(segment, elementIndex));
        }
    }

    private Vector3 PositionOf(int particle) => m_solverRepository.PhysicsSolver.Positions[particle];

    private Vector2 ScreenPointOf(int particle) => MainCamera.WorldToScreen(PositionOf(particle));

    private void Cut(RopeSegment segment, int elementIndex)
    {
        m_boosterAudioSource.Play();

        // The rope may have come free while the scissor was on its way.
        if (IsWhole(segment))
        {
            segment.TearRope(elementIndex);
        }

        UseBooster();
    }
}
