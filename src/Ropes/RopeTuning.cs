namespace Pelloran.Ropes;

/// <summary>
/// The physical constants of the simulation, in board units and seconds. The floor is z = 0 and up is −z.
/// Every stored level was settled under these values, so changing one means making the levels again.
/// </summary>
public static class RopeTuning
{
    public const float Gravity = 30f;

    /// <summary>The share of its velocity that a particle loses in a second.</summary>
    public const float Damping = 0.99f;

    /// <summary>The share of their difference in velocity that neighbouring particles lose in a substep.</summary>
    public const float Viscosity = 0.1f;

    public const float FloorFriction = 0.1f;

    public const float SubstepTime = 1f / 720f;
    public const int Substeps = 12;

    /// <summary>A step takes extra substeps, up to this many in all, while a collider lags behind its target.</summary>
    public const int MaxSubsteps = 36;

    /// <summary>How far a collider moves in a substep. This limit and the next keep ropes from passing through each other.</summary>
    public const float ColliderSpeed = 0.035f;

    /// <summary>How far a particle moves in a substep, at most.</summary>
    public const float ParticleSpeed = 0.05f;

    /// <summary>A collider on its way down keeps its height until it is this close to being above its target.</summary>
    public const float LandingRadius = 0.25f;

    public const int ParticlesPerRope = 24;

    /// <summary>Particles held in reserve by each rope: a tear uses one up.</summary>
    public const int SpareParticles = 4;

    public const float RopeRadius = 0.1f;
    public const float RopeLength = 3.2f;

    /// <summary>The rest length of the first and last element, which stand upright inside the pins.</summary>
    public const float EndElementLength = 0.05f;

    /// <summary>The share of an element's excess length that a substep corrects. Full stiffness jitters.</summary>
    public const float StretchStiffness = 0.25f;

    /// <summary>The share of its slack that an element takes up in a substep.</summary>
    public const float SlackStiffness = 0.015f;

    /// <summary>A rope whose ends are close pulls in towards this share of their distance, so it neither bows nor curls.</summary>
    public const float TautShare = 0.5f;

    public const float BendStiffness = 1f / 16f;

    /// <summary>Surfaces closer than this make a contact, ahead of touching.</summary>
    public const float ContactMargin = 0.06f;

    public const int ContactPasses = 2;

    /// <summary>How far two bodies may travel between them before their list of near elements is made again.</summary>
    public const float CandidateSkin = 0.16f;

    /// <summary>Ropes tied to the same hub pass through each other along this share of their length.</summary>
    public const float SharedHubShare = 0.25f;

    /// <summary>Steps for which a crossing stays in the report after it has gone, since a swinging rope may cross again.</summary>
    public const int CrossingLinger = 6;

    /// <summary>The board sleeps when no particle has strayed this far for <see cref="SleepSteps"/> steps.</summary>
    public const float SleepThreshold = 0.004f;

    public const int SleepSteps = 15;

    /// <summary>What is left of a stiffness under a compliance (the inverse of a spring rate).</summary>
    internal static float Soften(float stiffness, float compliance) => stiffness / (1f + (compliance / (SubstepTime * SubstepTime)));
}
