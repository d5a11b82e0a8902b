/*
 * Plays the fanfare as a chain of delayed steps. PlayTrumpet dresses both trumpets, OnEnter swings
 * them in for 0.8 seconds, OnPlaying starts confetti, sound and blasts together, and 2.3 seconds
 * later the confetti is stopped. The skeletons receive the same two durations, which keeps their
 * clips in step with the delays.
 */
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.SkeletalAnimation;

/// <summary>The fanfare of a win: two trumpets swing in under the flag of the level's difficulty, and blow confetti.</summary>
public sealed class Trumpet : Element
{
    private const float EnterTime = 0.8f;
    private const float PlayTime = 2.3f;

    private readonly Skeleton m_LeftTrumpet = new TrumpetSkeleton(EnterTime, PlayTime);
    private readonly Skeleton m_RightTrumpet = new TrumpetSkeleton(EnterTime, PlayTime);

    private readonly ParticleEffect m_Particle = new()
    {
        Art = "effects/confetti",
        Colors = Palette.Confetti,
        Size = new Vector2(300, 40),
        At = new Vector2(0, -70),
        Burst = 60,
        Rate = 40,
        Life = (1.8f, 3),
        Speed = (500, 1700),
        Heading = (-175, -5),
        Diameter = (26, 48),
        Spin = 520,
        Gravity = 1300,
        Drag = 2.2f,
    };

    /// <summary>
    /// The right trumpet is the same left-hand skeleton, mirrored by a parent with an x scale of
    /// -1. The flip sits on the parent because the clips drive the skeleton's own position and
    /// rotation.
    /// </summary>
    public Trumpet() => Children.Add(
    [
        new Element { Children = { m_LeftTrumpet } },
        new Element { Scale = new Vector3(-1, 1, 1), Children = { m_RightTrumpet } },
        m_Particle,
    ]);

    public void PlayTrumpet(DifficultType difficulty)
    {
        var skin = difficulty switch
        {
            DifficultType.SuperHard => "Flag-VeryHard",
            DifficultType.Hard => "Flag-Hard",
            _ => "Flag-Off",
        };
        // If either Wear returns false nothing plays at all, and a false from the left one means
        // the right is not tried.
        if (m_LeftTrumpet.Wear(skin) && m_RightTrumpet.Wear(skin))
        {
            OnEnter();
        }
    }

    private void OnEnter()
    {
        Play("Enter");
        After(EnterTime, OnPlaying);
    }

    private void OnPlaying()
    {
        m_Particle.Play();
        GameAudio.Instance.PlayWinGame();
        Play("Play");
        After(PlayTime, InactiveParticle);
    }

    private void InactiveParticle() => m_Particle.Stop();

    private void Play(string clip)
    {
        m_LeftTrumpet.Clips.Play(clip);
        m_RightTrumpet.Clips.Play(clip);
    }
}
