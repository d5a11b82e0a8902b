using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.Currency;

/// <summary>The rules of the hearts: an attempt takes one, a win gives it back, and the missing ones return with time.</summary>
public sealed class HeartPresenter : CurrencyPresenter
{
    private const string FillByTime = "FillByTime";

    private Routine? m_timerSequence;
    private bool m_initialized;

    // Whether the attempt in play took a heart, which is what its win gives back. Kept in memory only: an attempt is never
    // resumed after a restart, so a heart taken by one that was closed stays spent, as after a give-up.
    private bool m_attemptHeart;

    public static HeartPresenter instance { get; private set; } = null!;

    /// <summary>Hearts, or minutes of unlimited hearts, are being given.</summary>
    public static EngineEvent<int> OnAddHeart { get; } = new();

    public static EngineEvent<int> OnUpdateQuantity { get; } = new();

    public static EngineEvent OnMaxHeart { get; } = new();

    public static EngineEvent<bool> OnInfinityHeart { get; } = new();

    /// <summary>The seconds to the next heart, or to the end of unlimited hearts.</summary>
    public static EngineEvent<int> OnUpdateTimer { get; } = new();

    /// <summary>Whether the player can pay for an attempt.</summary>
    public static bool ExistHeart => Hearts.InfinityHeart || !Hearts.NotEnoughHeart;

    public bool NotEnoughHeart => Hearts.NotEnoughHeart;

    public int HeartQuantity => Hearts.Quantity;

    /// <summary>The seconds that the running countdown shows.</summary>
    public int RemainingTime { get; private set; }

    /// <summary>False with every heart there, and also through the attempt that takes the first of them.</summary>
    public bool IsCountingDown => m_timerSequence is not null;

    /// <summary>By the clock, whether or not a countdown runs.</summary>
    public int SecondsToNextHeart => Period - (int)(Math.Max(0, TimeController.GetElapsedTime(Hearts.TimeToGiveHeart)) % Period);

    private static CurrencyInfoWrapper CurrencyWrapper { get; } = new(CurrencyType.Heart);

    private static Heart Hearts => Heart.Instance;

    private static int Period => Hearts.MinuteToFreeHeart * 60;

    private static double UnlimitedSeconds => TimeController.GetRemainingTime(Hearts.InfinityHeartExpiredTime);

    public void Initialize()
    {
        Listen(AutoShowPanelsHandler.OnCheckHeartOffer, CheckingHeartOffer);
        Listen(GameManager.OnComplete, UpdateHeartAfterCompleteLevel);
        Listen(GameManager.OnReloadLevel, UpdateState);
        Listen(GameManager.OnCloseLevel, UpdateState);
        Listen(Hearts.OnChangeQuantity, OnUpdateQuantity.Raise);
        Hearts.LoadData();
        UpdateState();
        m_initialized = true;
    }

    /// <summary>Catches up with the clock, and starts whichever countdown is due.</summary>
    public void UpdateState()
    {
        StopCountdown();
        var unlimited = Hearts.InfinityHeart && IsInfinityHeart();
        OnInfinityHeart.Raise(unlimited);
        if (unlimited)
        {
            m_timerSequence = Run(UnlimitedCountdown());
            return;
        }

        if (!Hearts.IsMaxHeart)
        {
            CatchUp();
        }

        if (Hearts.IsMaxHeart)
        {
            OnMaxHeart.Raise();
        }
        else
        {
            m_timerSequence = Run(RefillCountdown());
        }
    }

    /// <summary>Starts an attempt: it takes a heart, or none while hearts are unlimited.</summary>
    public void TakeHeartOfAttempt()
    {
        m_attemptHeart = false;
        if (!IsInfinityHeart())
        {
            BreakHeart();
        }
    }

    /// <summary>Takes the heart of an attempt.</summary>
    /// <returns>False when there is none to take.</returns>
    public bool BreakHeart()
    {
        if (Hearts.IsMaxHeart)
        {
            Hearts.UpdateGiveHeartTime(Heart.Now);
        }

        return m_attemptHeart = Hearts.Reduce(1);
    }

    /// <summary>Only reports the loss: the heart was taken when the attempt began.</summary>
    public void LoseHeart() => Report(1, gained: false, "loseLevel", "continuity");

    public void GiveHeart(int heartCount, string itemType)
    {
        OnAddHeart.Raise(heartCount);
        Hearts.Add(heartCount);
        ReportGain(heartCount, itemType);
        if (Hearts.IsMaxHeart)
        {
            // Unlimited time runs on, however full the stock behind it is.
            if (!Hearts.InfinityHeart)
            {
                StopCountdown();
            }

            OnMaxHeart.Raise();
        }
    }

    public void RefillHeart() => GiveHeart(Hearts.MaximumHeart, "RefillHeart");

    public void SetInfinityHeartByMinute(int minute)
    {
        OnAddHeart.Raise(minute);
        Hearts.UpdateInfinityHeart(minute);
        UpdateState();
    }

    /// <summary>Also switches off unlimited hearts that have run out.</summary>
    public bool IsInfinityHeart()
    {
        var on = UnlimitedSeconds > 1;
        if (!on)
        {
            Hearts.FinishInfinityHeart();
        }

        return on;
    }

    public void CheckingHeartOffer()
    {
        if (!ExistHeart)
        {
            UiManager.ShowPanel(UIStateEnum.HeartOfferState);
        }
    }

    /// <summary>
    /// Gives back the heart that the attempt took, and no other: unlimited hearts that began or ended during the level do not
    /// change what its start paid.
    /// </summary>
    public void UpdateHeartAfterCompleteLevel()
    {
        if (m_attemptHeart)
        {
            m_attemptHeart = false;
            Hearts.Add(1);
        }
    }

    protected override void OnCreate() => instance = this.OrExisting(instance);

    protected override void OnPause(bool paused)
    {
        if (!paused && m_initialized)
        {
            UpdateState();
        }
    }

    private static void CatchUp()
    {
        // A clock that was set back takes nothing away: the running period starts again.
        var stamp = Math.Min(Hearts.TimeToGiveHeart, Heart.Now);
        var earned = (int)Math.Clamp(TimeController.GetElapsedTime(stamp) / Period, 0, Hearts.MaximumHeart - Hearts.Quantity);
        Hearts.Add(earned);
        ReportGain(earned, FillByTime);
        if (!Hearts.IsMaxHeart)
        {
            Hearts.UpdateGiveHeartTime(stamp + (earned * Period));
        }
    }

    private static void ReportGain(int amount, string itemType) => Report(amount, gained: true, "Heart", itemType);

    private static void Report(int amount, bool gained, string itemId, string itemType)
    {
        CurrencyWrapper.SetCurrencyWrapper(amount, gained, itemId, itemType, MainController.LevelIndex);
        CurrencyChange(CurrencyWrapper);
    }

    private IEnumerable<Wait> RefillCountdown()
    {
        do
        {
            yield return Wait.For(CountDown(SecondsToNextHeart));
            Hearts.Add(1);
            Hearts.UpdateGiveHeartTime(Heart.Now);
            ReportGain(1, FillByTime);
        }
        while (!Hearts.IsMaxHeart);

        m_timerSequence = null;
        OnMaxHeart.Raise();
    }

    private IEnumerable<Wait> UnlimitedCountdown()
    {
        yield return Wait.For(CountDown((int)UnlimitedSeconds));
        Hearts.FinishInfinityHeart();
        UpdateState();
    }

    private IEnumerable<Wait> CountDown(int seconds)
    {
        OnUpdateTimer.Raise(RemainingTime = seconds);
        while (RemainingTime > 0)
        {
            yield return Wait.Seconds(1);
            OnUpdateTimer.Raise(--RemainingTime);
        }
    }

    private void StopCountdown()
    {
        m_timerSequence?.Stop();
        m_timerSequence = null;
    }
}
