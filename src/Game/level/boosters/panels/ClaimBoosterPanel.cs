using Marvesk.Corvane.Audio;
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Setting;

namespace Marvesk.Corvane.Ui;

/// <summary>Gives the free pack of a kind that has just been unlocked, or sells a pack for coins.</summary>
public sealed partial class ClaimBoosterPanel : UiPanel
{
    /// <summary>The item type of the pack that comes with an unlock.</summary>
    public const string FreePack = "unlockBooster";

    private const string BoughtPack = "booster";

    private BoosterType m_boosterType;
    private bool m_isTutorial;
    private int m_boosterCount;
    private int m_price;

    /// <summary>A pack was granted: its kind, its size and its item type.</summary>
    public static EngineEvent<BoosterType, int, string> OnClaim { get; } = new();

    /// <summary>Shows or hides the currency header.</summary>
    public static EngineEvent<bool> OnShowHUD { get; } = new();

    public override UIStateEnum State => UIStateEnum.ClaimBooster;

    public override void ShowPanel()
    {
        PreloadPanel();
        var kind = BoosterKind.Of(m_boosterType);
        (m_BoosterIcon.Art, m_TitleText.Term, m_DescriptionText.Term) = (kind.Icon, kind.TitleTerm, kind.DescriptionTerm);
        m_BoosterCount.Text = $"x{m_boosterCount}";
        m_ButtonText.Text = m_isTutorial ? App.Terms.Translate("panels/claim-booster/claim-button") : $"<sprite index=0>{m_price}";
        (m_UnlockPanel.Active, m_ExitButton.Active) = (m_isTutorial, !m_isTutorial);
        FadeInPanel();
    }

    private void PreloadPanel()
    {
        (m_isTutorial, m_boosterType) = (BoosterPresenter.IsTutorial, BoosterPresenter.BoosterInUse);
        m_price = GameConfig.PriceOfBoosterPack(m_boosterType);
        m_boosterCount = m_isTutorial ? GameConfig.AmountOfUnlockBoosterPack : GameConfig.AmountOfShopBoosterPack;
        if (m_isTutorial)
        {
            GameAudio.Instance.PlayGiftBooster();
        }
        else
        {
            OnShowHUD.Raise(true);
        }
    }

    private void CloseButton()
    {
        if (!m_isTutorial)
        {
            OnShowHUD.Raise(false);
        }

        ClosePanel();
    }

    private void ClaimButton()
    {
        if (m_isTutorial || Pay())
        {
            CloseButton();
            OnClaim.Raise(m_boosterType, m_boosterCount, m_isTutorial ? FreePack : BoughtPack);
        }
    }

    /// <summary>Takes the price, or sends a player who is short of it to the shop.</summary>
    private bool Pay()
    {
        if (CoinPresenter.IsAvailablePurchased(m_price))
        {
            CoinPresenter.ReduceCoins(m_price, BoughtPack, m_boosterType.ToString());
            return true;
        }

        CoinShortage.OfferShop(m_price, $"Booster:{m_boosterType}");
        return false;
    }
}
