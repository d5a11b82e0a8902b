/*
 * Assembles a trumpet from a horn and a flag, with skins that change only the flag's picture. The
 * "Enter" clip ends where "Play" begins, at the rest angle and with the flag at 4 degrees, so the
 * two can follow each other without a jump. A change to one of those values needs its partner
 * changed too.
 */
namespace Marvesk.Corvane.SkeletalAnimation;

/// <summary>The left-hand trumpet, whose flag hangs from it and sways.</summary>
public sealed class TrumpetSkeleton : Skeleton
{
    private const float RestX = -300;
    private const float RestAngle = -16;

    private readonly Picture m_horn = new("win/trumpet") { Stretch = Stretch.Both, Pivot = OnArt(24, 90) };
    /// <summary>
    /// Has no picture of its own until one of the skins is worn.
    /// </summary>
    private readonly Picture m_flag = new(null) { Stretch = Stretch.Both, Pivot = OnArt(190, 90) };

    public TrumpetSkeleton(float enterTime, float playTime)
    {
        (Size, Pivot) = (new Vector2(420, 280), m_horn.Pivot);
        Children.Add([m_horn, m_flag]);
        Skins["Flag-Off"] = [(m_flag, "win/banner-normal")];
        Skins["Flag-Hard"] = [(m_flag, "win/banner-hard")];
        Skins["Flag-VeryHard"] = [(m_flag, "win/banner-super-hard")];

        // The trumpet slides from x = -300 - 460 = -760, overshoots to -270 at 0.45 seconds and
        // settles at -300 by 0.7. Its angle likewise swings past the rest of -16 to -24 before
        // coming back.
        Clips.States["Enter"] = new Clip(enterTime)
            .Track(x => At = new Vector2(x, 100), (0, RestX - 460), (0.45f, RestX + 30), (0.7f, RestX))
            .Track(opacity => Opacity = opacity, (0, 0), (0.25f, 1))
            .Track(angle => Rotation = angle, (0, 30), (0.5f, RestAngle - 8), (enterTime, RestAngle))
            .Track(angle => m_flag.Rotation = angle, (0, 16), (0.3f, 22), (0.6f, -8), (enterTime, 4));

        // Three short blasts and a long one.
        Clips.States["Play"] = new Clip(playTime)
            .Track(
                swell => m_horn.Scale = new Vector3(1 + (0.04f * swell), 1 + (0.16f * swell), 1),
                (0, 0), (0.07f, 1), (0.15f, 0), (0.22f, 1), (0.3f, 0), (0.37f, 1), (0.45f, 0), (0.6f, 1.3f), (1.7f, 1), (2.1f, 0))
            .Track(lift => Rotation = RestAngle - lift, (0.45f, 0), (0.7f, 7), (1.7f, 5), (playTime, 0))
            .Track(angle => m_flag.Rotation = angle, (0, 4), (0.4f, -2), (0.8f, 14), (1.25f, 3), (1.7f, 11), (playTime, 6));
    }

    /// <summary>
    /// Turns a point on a 480 by 320 picture into fractions of its size: (24, 90) becomes (0.05,
    /// 0.28).
    /// </summary>
    private static Vector2 OnArt(float x, float y) => new(x / 480, y / 320);
}
