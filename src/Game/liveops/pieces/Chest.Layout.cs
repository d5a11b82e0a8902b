/*
 * Draws the chest from three stacked pictures inside one skeleton and defines its two clips.
 * Wearing a skin sets the art of all three pictures, while the clips drive scale, height and tilt
 * through the small setters at the end. The lid changes by a cue within the opening clip, at the
 * moment for which the routine that plays it also waits.
 */
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.SkeletalAnimation;

public sealed partial class Chest
{
    private const float Side = 560;

    private readonly Picture m_openLid = new(null, Side);
    /// <summary>
    /// Stands between the two lids in the child order, so it serves both the open and the shut
    /// state.
    /// </summary>
    private readonly Picture m_body = new(null, Side);
    private readonly Picture m_shutLid = new(null, Side);
    private readonly Element m_Particle = Festive.Fountain();
    private readonly Skeleton m_ChestBox;

    public Chest()
    {
        m_ChestBox = new Skeleton
        {
            Size = new(Side),
            Pivot = Align.Bottom,
            Children = { m_openLid, m_body, m_shutLid },
            Skins = { ["M1"] = MadeOf("wood"), ["M2"] = MadeOf("silver"), ["M3"] = MadeOf("gold") },
        };
        // The hop is over by 1.05 s of the 1.8 s loop, so the chest rests for 0.75 s before the
        // next one.
        m_ChestBox.Clips.States[Idle] = new Clip(1.8f) { Loops = true }
            .Track(Squash, (0, 0), (0.25f, 0.07f), (0.42f, -0.06f), (0.72f, 0), (0.82f, 0.06f), (1.05f, 0))
            .Track(Lift, (0.25f, 0), (0.5f, 50), (0.76f, 0))
            .Track(Tilt, (0.3f, 0), (0.42f, -4), (0.56f, 4), (0.72f, 0));
        // It crouches and shakes until about 0.27 s, then leaps. The cue at 0.3 s swaps the lids
        // early in the leap.
        m_ChestBox.Clips.States[Open] = new Clip(0.9f)
            .Track(Squash, (0, 0), (0.24f, 0.18f), (0.36f, -0.14f), (0.6f, 0.06f), (0.9f, 0))
            .Track(Lift, (0.26f, 0), (0.42f, 60), (0.6f, 0))
            .Track(Tilt, (0, 0), (0.06f, -4), (0.13f, 4), (0.2f, -3), (0.27f, 0))
            .Cue(BurstTime, () => SetLid(open: true));
        Children.Add(
        [
            new Sunburst(1000) { At = new(0, 40), Opacity = 0.7f },
            new Picture("effects/glow") { Size = new(760, 170), At = new(0, 262), KeepsShape = false, Tint = Palette.Ink },
            m_ChestBox,
            new Twinkles { Size = new(Side) },
            m_Particle,
        ]);
    }

    private (Picture, string?)[] MadeOf(string stuff) =>
        [(m_openLid, $"chests/{stuff}-lid-open"), (m_body, $"chests/{stuff}-base"), (m_shutLid, $"chests/{stuff}-lid")];

    private void SetLid(bool open) => (m_openLid.Active, m_shutLid.Active) = (open, !open);

    /// <summary>
    /// Width gains what height loses: a share of 0.18 gives 1.18 by 0.82, and a negative share
    /// stretches the chest upwards. The bottom pivot keeps its foot in place.
    /// </summary>
    private void Squash(float share) => m_ChestBox.Scale = new(1 + share, 1 - share, 1);

    private void Lift(float height) => m_ChestBox.At = new(0, -height);

    private void Tilt(float degrees) => m_ChestBox.Rotation = degrees;
}
