/*
 * Mirrors one kind of booster in the footer and keeps no state of its own beyond what is on show.
 * The presenters' events are static and carry a kind, so each handler first compares it with
 * m_BoosterType and then lets Show set covers, badges, border and tappability together. A tap goes
 * the other way, out through OnSelectBooster.
 */
using System.Globalization;
using marvesk.Localization;
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>A kind's button in the footer, which shows what its presenter says and reports taps.</summary>
public sealed partial class BoosterButton : BoosterTile
{
    public static EngineEvent<BoosterType> OnSelectBooster { get; } = new();

    /// <summary>
    /// Changes nothing here: the look follows when a presenter answers with one of the events heard
    /// in OnCreate.
    /// </summary>
    public void SelectBooster() => OnSelectBooster.Raise(m_BoosterType);

    /// <summary>Jumps, as when a booster has landed in it.</summary>
    public void Bounce() => Icon.Punch(0.25f, 0.2f);

    protected override void OnCreate()
    {
        Listen(Clicked, SelectBooster);
        Listen(BoosterPresenter.OnLockBooster, LockBooster);
        Listen(BoosterPresenter.OnAvailableBooster, AvailableBooster);
        Listen(BoosterPresenter.OnSelectedBooster, SelectedBooster);
        Listen(BoosterPresenter.OnInUseBooster, InUseBooster);
        Listen(BoosterPresenter.OnNotEnoughBooster, NotEnoughBooster);
    }

    private void LockBooster(BoosterType type, int levelToUnlock)
    {
        if (type == m_BoosterType)
        {
            Show(m_LockCover);
            m_UnlockLevelText.Compose(() =>
            {
                // The parameter name is shared by all buttons, so the level is set inside the
                // callback, right before the translation that reads it.
                RigisterGlobalParameters.SetParamByName("LevelIndex", levelToUnlock.ToString(CultureInfo.InvariantCulture));
                return App.Terms.Translate("gameplay/footer/unlock-level-text");
            });
        }
    }

    private void AvailableBooster(BoosterType type, int numberOfBooster)
    {
        if (type == m_BoosterType)
        {
            Show(m_OpenCover, m_NumberOfBooster);
            m_NumberOfBoosterText.Text = numberOfBooster.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SelectedBooster(BoosterType type)
    {
        if (type == m_BoosterType)
        {
            Show(m_OpenCover, m_NumberOfBooster);
            // Must follow Show, which switches the border off. The count keeps the text that
            // AvailableBooster last gave it.
            m_ButtonBorder.Active = true;
            Bounce();
        }
    }

    private void InUseBooster(BoosterType type)
    {
        if (type == m_BoosterType)
        {
            Show(m_OpenCover);
        }
    }

    private void NotEnoughBooster(BoosterType type)
    {
        if (type == m_BoosterType)
        {
            // Passing the plus badge keeps the button tappable although none are held.
            Show(m_OpenCover, m_IncreaseButton);
        }
    }

    /// <param name="badge">A button without one has nothing to offer: it takes no taps, and its open face is dimmed.</param>
    private void Show(Element face, Badge? badge = null)
    {
        (m_OpenCover.Active, m_LockCover.Active) = (face == m_OpenCover, face == m_LockCover);
        (m_NumberOfBooster.Active, m_IncreaseButton.Active) = (badge == m_NumberOfBooster, badge == m_IncreaseButton);
        m_ButtonBorder.Active = false;
        Interactable = badge is not null;
        m_OpenCover.Opacity = Interactable ? 1 : 0.5f;
    }
}
