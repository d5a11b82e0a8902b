namespace Marvesk.Corvane.Ui.Animation;

/// <summary>A handful of icons that pop up around the element's own place and fly, one after another, to a counter.</summary>
public abstract class ReceiveCurrencyParticle : Element
{
    private readonly Picture[] m_Items;
    private readonly SoundSource m_audioSource;

    /// <param name="icons">The most that fly at once.</param>
    /// <param name="sound">Played once for the whole flight; null for none.</param>
    protected ReceiveCurrencyParticle(string art, int icons, string? sound = null, float iconSize = 112)
    {
        m_Items = [.. Enumerable.Range(0, icons).Select(_ => Add(new Picture(art, iconSize) { Active = false }))];
        m_audioSource = new SoundSource(sound);
    }

    /// <summary>Where the icons fly. Without one they gather where they began.</summary>
    public Element? m_Destination { get; set; }

    /// <summary>The seconds over which the icons' starts are spread.</summary>
    public float m_TotalDelay { get; init; } = 1;

    /// <summary>The seconds that each icon is in flight.</summary>
    public float m_MoveDuration { get; init; } = 0.2f;

    /// <summary>The farthest that an icon appears from the origin, along each axis.</summary>
    public float m_StartOffset { get; init; } = 100;

    public Ease m_MoveEase { get; init; } = Ease.InBack;

    /// <param name="amountReference">Whether the number of icons follows the amount; otherwise they all fly.</param>
    public void ShowParticle(int amount, bool amountReference)
    {
        var count = amountReference ? Math.Min(amount, m_Items.Length) : m_Items.Length;
        for (var i = 0; i < count; i++)
        {
            ShowItem(i, m_TotalDelay / count * i);
        }

        m_audioSource.Play();
    }

    public void ShowItem(int index, float delay)
    {
        var item = m_Items[index];
        item.StopTweens();
        item.At = new Vector2(App.Random.Between(-m_StartOffset, m_StartOffset), App.Random.Between(-m_StartOffset, m_StartOffset));
        item.Scale = delay > 0 ? Vector3.Zero : Vector3.One;
        item.Active = true;
        item.ScaleTo(1, delay);
        item.FlyTo((m_Destination ?? this).ScreenPosition, m_MoveDuration).Delayed(delay).Eased(m_MoveEase).Then(() =>
        {
            ReceivedCoin();
            item.Active = false;
        });
    }

    /// <summary>One icon has arrived.</summary>
    protected abstract void ReceivedCoin();
}
