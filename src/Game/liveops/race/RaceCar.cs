/*
 * Places a car by its completed levels, either at once or with a drive up from the start line.
 * UpdatePosition is the way in: it sets the texts, clears any movement still going on and then
 * places the car or starts Drive. After the drive the car swerves now and then, until the next
 * update stops it.
 */
namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>One lane of the track, with the car that climbs it. Points of the lane are measured upward from its foot.</summary>
public sealed partial class RaceCar : Element
{
    private const float StartLine = 120;

    // Kept free below the top of the lane, so that only a car that has finished is seen beyond the line.
    private const float FinishStretch = 200;
    private const float DriveTime = 1;

    private static readonly (float To, float Seconds)[] s_drift = [(20, 0.4f), (-20, 0.8f), (0, 0.4f)];
    private static readonly (float To, float Seconds)[] s_steering = [(6, 0.2f), (0, 0.2f), (-6, 0.6f), (0, 0.2f), (6, 0.3f), (0, 0.3f)];

    private readonly Vector2 m_basePoint = new(0, StartLine);
    private readonly float m_delay = 0.3f;
    private int m_completedLevel;

    /// <summary>
    /// Turns the car's downward vertical axis into the upward one used here: a place of (0, 120) is
    /// stored as (0, -120).
    /// </summary>
    private Vector2 Place
    {
        get => new(m_Car.At.X, -m_Car.At.Y);
        set => m_Car.At = new Vector2(value.X, -value.Y);
    }

    public void UpdatePosition(int completedLevel, int rank, bool animated)
    {
        m_completedLevel = completedLevel;
        var goal = RaceLogic._instance.RaceLevelCount;
        m_LevelsText.Text = $"{Math.Clamp(completedLevel, 0, goal)}";
        m_RankMedal.Rank = rank;
        // Must come before the car is placed, because CarPosition keeps the current x, and a car
        // stopped in mid-swerve would stay off centre.
        Park();
        if (animated)
        {
            Run(Drive());
        }
        else
        {
            Place = CarPosition(completedLevel);
        }
    }

    public Vector2 CarPosition(int completedLevel)
    {
        var goal = RaceLogic._instance.RaceLevelCount;
        var share = (float)Math.Clamp(completedLevel, 0, goal) / goal;
        // In a lane of 850 with a goal of 10 levels, level 5 has 530 units to share and stands at
        // 120 + 265 = 385. Level 10 gets the full 730 and stands at 850, beyond the line. Levels
        // below 0 count as 0.
        var travel = Size.Y - StartLine - (completedLevel < goal ? FinishStretch : 0);
        return new Vector2(Place.X, StartLine + (share * travel));
    }

    private void Park()
    {
        StopRoutines();
        m_Car.StopTweens();
        (Place, m_Car.Rotation) = (Place with { X = 0 }, 0);
    }

    private IEnumerable<Wait> Drive()
    {
        yield return Wait.Seconds(m_delay);
        // Each drive starts from the line, wherever the car stood during the delay, so the whole
        // distance is driven again.
        Place = m_basePoint;
        m_Exhaust.Play();
        yield return m_Car.Animate(nameof(Drive), Place.Y, CarPosition(m_completedLevel).Y, DriveTime, y => Place = Place with { Y = y });
        while (true)
        {
            yield return Wait.Seconds(App.Random.Between(1, 7));
            // Runs beside the drift, not before it. Steering takes 1.8 s and the drift 1.6 s, and
            // the wait of at least a second before the next round lets the steering end first.
            // Both finish at 0, so the car comes out straight and centred.
            Run(Steer());
            foreach (var (to, seconds) in s_drift)
            {
                yield return m_Car.Animate(nameof(Drive), Place.X, to, seconds, x => Place = Place with { X = x }).Eased(Ease.InOutSine);
            }
        }
    }

    private IEnumerable<Wait> Steer()
    {
        foreach (var (to, seconds) in s_steering)
        {
            yield return m_Car.RotateTo(to, seconds).Eased(Ease.InOutSine);
        }
    }
}
