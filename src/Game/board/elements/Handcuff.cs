/*
 * Holds ropes back with two colliders and draws the ring and padlock around them. Opening takes
 * two steps, both driven by KeyChain: DeactiveColliders frees the ropes as soon as the key is
 * released, and UnlockHandcuff starts the visible opening once the key has flown over. The clip
 * writes the swell and opacity fields that Draw reads, and its last cue switches the object off.
 */
using Marvesk.Corvane.Factory;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>A padlocked ring on the board. The ropes that run through it cannot be collected until its key has been.</summary>
public sealed class Handcuff : BoardPiece, IPrudoct
{
    private const string Unlock = "Unlock";
    private const float OpenTime = 0.45f;
    private const float RingScale = 1.15f;
    private const float LockScale = 0.54f;

    private readonly SceneObject m_Lock;
    private readonly PhysicsCollider[] m_colliderBases;
    private readonly ClipPlayer m_animator;
    private readonly SoundSource m_audioSource = new("unlock");
    private float m_swell = 1;
    private float m_opacity = 1;

    public Handcuff()
    {
        m_Lock = Add(new SceneObject { Name = "Lock", Position = new Vector3(0.5f, 0, 0) });
        m_colliderBases = [Add(new PhysicsCollider(Rigging.Arch)), Add(new PhysicsCollider(Rigging.ArchOpening))];
        // The ring shrinks to 0.9 at 0.08 s, then swells to 1.7 at 0.45 s, while the opacity falls
        // from 1 at 0.15 s to 0 at that same moment.
        m_animator = Add(new ClipPlayer
        {
            Triggers = { [Unlock] = Unlock },
            States =
            {
                [Unlock] = new Clip(OpenTime)
                    .Track(swell => m_swell = swell, (0, 1), (0.08f, 0.9f), (OpenTime, 1.7f))
                    .Track(opacity => m_opacity = opacity, (0.15f, 1), (OpenTime, 0))
                    .Cue(OpenTime, DeactiveObject),
            },
        });
    }

    public new Vector2 Position => WorldPosition.AsVector2();

    /// <summary>The point that the key flies to.</summary>
    public Vector3 LockPosition => m_Lock.WorldPosition;

    public float Degree => Rotation;

    /// <summary>
    /// The colliders are only switched off together, so the first speaks for both. This turns false
    /// before the opening is seen.
    /// </summary>
    public bool IsClosed => m_colliderBases[0].Enabled;

    public void Initialize(Vector3 position, float degree)
    {
        (WorldPosition, Angles) = (position, new Vector3(0, 0, degree));
        // Place reads the object's world position, so that has to be set before this loop.
        foreach (var collider in m_colliderBases)
        {
            collider.Body.Degrees = degree;
            collider.Place();
        }
    }

    public void DeactiveColliders() => Array.ForEach(m_colliderBases, collider => collider.Enabled = false);

    public void UnlockHandcuff()
    {
        m_animator.Trigger(Unlock);
        m_audioSource.Play();
    }

    public void DeactiveObject() => Active = false;

    internal override void Draw(BoardBatch batch)
    {
        // Half of the ring is drawn under the ropes and half over them, so that they are seen to pass through it.
        var padlock = new Vector3(LockPosition.AsVector2(), -Rigging.ArchHeight - 0.01f);
        // The padlock sits 0.5 from the centre, so dividing by that distance gives a direction of
        // length 1: an offset of (0, 0.5) becomes (0, 1).
        var across = (padlock.AsVector2() - Position) / m_Lock.Position.X;
        var (size, tint) = (new Vector2(m_swell * RingScale), Color.White.WithAlpha(m_opacity));
        batch.Shadow(padlock with { Z = -0.2f }, 0.7f * m_opacity);
        batch.Sprite(BoardSprite.CuffUnder, new Vector3(Position, 0), size, across, tint);
        batch.Sprite(BoardSprite.CuffOver, new Vector3(Position, -Rigging.ArchHeight), size, across, tint);
        // Scaled from the ring's size so that both swell together; at rest 1.15 × 0.54 = 0.621.
        batch.Sprite(BoardSprite.Padlock, padlock, size * LockScale, tint: tint);
    }
}
