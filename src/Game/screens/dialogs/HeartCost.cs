using Marvesk.Corvane.Currency;

namespace Marvesk.Corvane.Ui;

/// <summary>Pictures what a lost attempt costs: one heart, none when there is none, nothing while hearts are unlimited.</summary>
public sealed class HeartCost : Row
{
    private const string m_InfinityHeart = "icons/heart-infinite";

    private readonly string m_DefaultHeart;
    private readonly Badge m_HeartNumber = new(Hue.Purple)
    {
        At = new Vector2(150, 120),
        Size = new Vector2(128),
        Radius = 64,
        Label = { Style = TextStyles.Plain(84) },
    };

    private readonly Picture m_HeartIcon;

    public HeartCost(string defaultHeart)
    {
        m_DefaultHeart = defaultHeart;
        m_HeartIcon = Add(new Showcase(defaultHeart, 340) { Children = { m_HeartNumber } }).Picture;
    }

    /// <summary>Whether another attempt may start.</summary>
    public static bool CanBePaid => IsUnlimited || HasHeart;

    private static bool IsUnlimited => HeartPresenter.instance.IsInfinityHeart();

    private static bool HasHeart => HeartPresenter.instance.HeartQuantity > 0;

    /// <summary>The term, among a dialog's three, that tells the player how things stand.</summary>
    /// <param name="needsHeart">False when the player is leaving, which takes no further heart.</param>
    public static string DescriptionTerm(string dialog, bool needsHeart = true) =>
        $"panels/{dialog}/{(IsUnlimited ? "infinity" : HasHeart || !needsHeart ? "exist" : "no")}-heart-description";

    protected override void OnEnable()
    {
        var unlimited = IsUnlimited;
        m_HeartIcon.Art = unlimited ? m_InfinityHeart : m_DefaultHeart;
        (m_HeartNumber.Active, m_HeartNumber.Label.Text) = (!unlimited, HasHeart ? "-1" : "0");
    }
}
