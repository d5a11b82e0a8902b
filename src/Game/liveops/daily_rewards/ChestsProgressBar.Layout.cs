namespace Marvesk.Corvane.LiveOps.DailyRewards;

public sealed partial class ChestsProgressBar
{
    private readonly Meter m_ProgressBarSlider = new(Hue.Gold) { Stretch = Stretch.Both, Maximum = Star.Capacity };
    private readonly BubbleInfo[] m_BubbleInfos;
    private readonly ParticleEffect m_GitterParticle;

    // Laid out from the right in every language, so that the count stands before the total.
    private readonly Label m_ProgressPercentText = new(TextStyles.Inked(42)) { RightToLeft = true, At = new(0, 72), MaxWidth = 170 };

    /// <param name="chests">Each stands above the mark of its price.</param>
    public ChestsProgressBar(ChestItem[] chests)
    {
        Size = new(740, 64);
        m_BubbleInfos = [.. chests.Select(chest => new BubbleInfo { Children = { chest } })];
        Array.ForEach(chests, chest => chest.At = new(0, -36 - (chest.Size.Y / 2)));
        m_GitterParticle = new ParticleEffect { Art = "effects/sparkle", Colors = [Palette.Sunshine, Color.White], Burst = 10 };
        StarIcon = new Picture("icons/star", 124) { At = new(0, -16), Children = { m_GitterParticle } };
        var count = new Element { Anchor = Align.Left, Children = { StarIcon, m_ProgressPercentText } };
        Children.Add([m_ProgressBarSlider, .. m_BubbleInfos, count]);
    }

    /// <summary>Where gained stars fly to.</summary>
    public Element StarIcon { get; }
}
