/*
 * Shows the stars as a bar, a number and a mark for each chest. SetupChestsProgressBar puts the
 * meter straight at a count and places the marks; after that, Star.OnChangeStar starts CountUp,
 * which adds one star at a time, settles, raises OnProgressComplete and then refreshes the marks.
 * Stars that fly in bring only PunchSlider's sound and sparkle, and leave the count alone.
 */
namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>The star meter, which counts up as stars are gained.</summary>
public sealed partial class ChestsProgressBar : Element
{
    private const float SecondsPerStar = 0.01f;
    private const float SettleTime = 0.3f;

    private readonly float m_ScaleOfPunchWhenAddStar = 0.2f;
    private readonly float m_TimeOfPunch = 0.2f;
    private readonly string m_CollectedSfx = "star-land";
    private readonly SoundSource m_collectedAudio = new();
    private int m_starsCount;
    private bool m_punched;

    /// <summary>The meter has counted the stars that were added.</summary>
    public EngineEvent OnProgressComplete { get; } = new();

    public void SetupChestsProgressBar(int starsCount, int[] bubbleStarsCount)
    {
        ShowCount(starsCount);
        foreach (var (bubble, price) in m_BubbleInfos.Zip(bubbleStarsCount))
        {
            // Measured from the middle of the bar: a price of half the capacity lands at 0, and
            // the full capacity at 370, half of the width of 740.
            bubble.SetPosition(Size.X * (Math.Clamp((float)price / Star.Capacity, 0, 1) - 0.5f));
            bubble.SetStarCount(price);
            bubble.CheckDoneBubbleTask(starsCount);
        }
    }

    /// <summary>
    /// The target is capped, so surplus stars do not carry the count past the capacity.
    /// </summary>
    public void UpdateProgressBar(int stars) => Run(CountUp(Math.Min(m_starsCount + stars, Star.Capacity)));

    /// <summary>Answers one star that has flown in.</summary>
    public void PunchSlider()
    {
        m_collectedAudio.PlayOnce(m_CollectedSfx);
        // Stars that land during a punch still sound, but do not start another one.
        if (!m_punched)
        {
            m_punched = true;
            m_GitterParticle.Play();
            m_ProgressBarSlider.Punch(m_ScaleOfPunchWhenAddStar, m_TimeOfPunch).Then(() => m_punched = false);
        }
    }

    protected override void OnCreate()
    {
        Listen(StarParticle.OnReceivedStar, PunchSlider);
        Listen(Star.OnChangeStar, UpdateProgressBar);
    }

    private IEnumerable<Wait> CountUp(int target)
    {
        // With nothing to add the loop is skipped, yet the event is still raised after the settle
        // time.
        while (m_starsCount < target)
        {
            ShowCount(m_starsCount + 1);
            yield return Wait.Seconds(SecondsPerStar);
        }

        yield return Wait.Seconds(SettleTime);
        OnProgressComplete.Raise();
        Array.ForEach(m_BubbleInfos, bubble => bubble.CheckDoneBubbleTask(m_starsCount));
    }

    private void ShowCount(int stars)
    {
        m_ProgressBarSlider.Value = m_starsCount = stars;
        m_ProgressPercentText.Text = $"{Star.Capacity}/{stars}";
    }
}
