using marvesk.Localization;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Animation;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.Currency;

/// <summary>The heart counter: the number of hearts, or the sign of infinity, and the time that is counting down.</summary>
public sealed class HeartView : CurrencyView
{
    private readonly Label m_HeartQuantityText;
    private readonly LocalizationRTLText m_localizationRtlText = new("labels/hearts-full");
    private int? m_shownSeconds;

    public HeartView() : base("icons/heart", Hue.Red.Top, HeartButton.ShowRefillHeart)
    {
        m_HeartQuantityText = Icon.Add(new Label(TextStyles.Display(56, Hue.Red)) { At = new Vector2(0, -4) });
        Value.Add(m_localizationRtlText);
        Size = Size with { X = 360 };
    }

    /// <summary>Off, the counter takes no taps however many hearts are missing.</summary>
    public bool AllowsRefill
    {
        get;
        set
        {
            field = value;
            OfferRefill();
        }
    } = true;

    protected override void OnCreate()
    {
        Listen(HeartPresenter.OnUpdateQuantity, UpdateQuantity);
        Listen(HeartPresenter.OnInfinityHeart, ShowInfinity);
        Listen(HeartPresenter.OnUpdateTimer, ShowTime);
        Listen(HeartPresenter.OnMaxHeart, ShowFull);
        Listen(HeartParticle.OnReceivedHeart, PunchIcon);
    }

    protected override void OnUpdate()
    {
        // No countdown runs through the attempt that takes the first heart, though that heart is already being earned.
        if (!HeartPresenter.instance.IsCountingDown && !Heart.Instance.IsMaxHeart)
        {
            ShowTime(HeartPresenter.instance.SecondsToNextHeart);
        }
    }

    private void UpdateQuantity(int quantity)
    {
        m_HeartQuantityText.Text = $"{quantity}";
        OfferRefill();
        if (Heart.Instance.IsMaxHeart)
        {
            ShowFull();
        }
    }

    private void ShowInfinity(bool on)
    {
        Icon.Art = on ? "icons/heart-infinite" : "icons/heart";
        m_HeartQuantityText.Active = !on;
        OfferRefill();
    }

    private void ShowTime(int seconds)
    {
        // A win can fill the hearts while their countdown still runs.
        if (m_shownSeconds != seconds && Heart.Instance is { IsMaxHeart: false } or { InfinityHeart: true })
        {
            (m_localizationRtlText.m_OnlyNumber, m_shownSeconds) = (true, seconds);
            Value.Compose(() => Utility.FormatClock(seconds / 60, seconds % 60));
        }
    }

    private void ShowFull()
    {
        if (!Heart.Instance.InfinityHeart)
        {
            (m_localizationRtlText.m_OnlyNumber, m_shownSeconds) = (false, null);
            m_localizationRtlText.UpdateText();
        }
    }

    private void OfferRefill()
    {
        Plus!.Active = AllowsRefill && Heart.Instance.CanBeRefilled;

        // Without the plus, the text moves to the middle of the pill.
        Value.At = new Vector2(Plus.Active ? 0 : 22, 0);
    }
}
