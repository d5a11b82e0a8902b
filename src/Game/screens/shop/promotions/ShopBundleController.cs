using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels;
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Ui.Main_Menu.Bundles;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;

namespace _Codes.Ui.Main_Menu;

/// <summary>Promotes bundles and offers on the home screen: buttons in the right column, and a popup that opens by itself.</summary>
public sealed class ShopBundleController(SceneObject rightHolder) : SceneObject
{
    // The buttons of other features count too.
    private readonly int m_MaximumButtonInHolder = 4;
    private readonly SceneObject m_RightHolder = rightHolder;
    private readonly List<BundleButton> m_bundlesButtons = [];
    private readonly HashSet<Guid> m_autoOpenedPopup = [];
    private Routine? m_rebuild;

    private static List<ShopBundleItemModel> Candidates => [.. GARemoteConfig.ShopBundleValidItems, .. GARemoteConfig.ShopOfferValidItems];

    protected override void OnCreate()
    {
        Listen(UiManager.OnCloseAllPopup, CheckBundleStatus);
        Listen(AutoShowPanelsHandler.OnShowBundle, AutoShowBundlePopup);
    }

    protected override void OnEnable() => m_rebuild = Run(Rebuild());

    private int GetFreeCapacityOfHolders(SceneObject holder) => m_MaximumButtonInHolder - holder.Children.Count(child => child.Active);

    private void CheckBundleStatus()
    {
        if (m_rebuild is not { IsRunning: true })
        {
            m_rebuild = Run(Rebuild());
        }
    }

    private IEnumerable<Wait> Rebuild()
    {
        m_bundlesButtons.ForEach(button => button.Destroy());
        m_bundlesButtons.Clear();
        foreach (var entry in Candidates.Where(entry => entry.Popup is { ShowInHome: true }).Take(GetFreeCapacityOfHolders(m_RightHolder)))
        {
            var button = m_RightHolder.Add(new BundleButton());
            m_bundlesButtons.Add(button);
            button.Initialize(entry);
        }

        // Panels that close together ask for one rebuild between them.
        yield return Wait.Frame;
    }

    private void AutoShowBundlePopup() => ShowBundlePopup();

    /// <summary>Shows the first entry that is due; its closing shows the next.</summary>
    private void ShowBundlePopup()
    {
        if (Candidates.Find(TakesItsTurn) is { } entry)
        {
            BundlePopup._instance!.SetupPopup(entry, ShowBundlePopup);
        }
    }

    /// <summary>Whether the entry is due to open by itself. Asking uses up its turn.</summary>
    private bool TakesItsTurn(ShopBundleItemModel entry)
    {
        var key = $"AutoShow:{entry.Uuid}";
        switch (entry.Popup?.AutoPopup)
        {
            case PopupAutoShowEnum.OneTime when !App.Preferences.Has(key):
                App.Preferences.SetInt(key, 1);
                return true;
            case PopupAutoShowEnum.AppStartup:
                return m_autoOpenedPopup.Add(entry.Uuid);
            default:
                return false;
        }
    }
}
