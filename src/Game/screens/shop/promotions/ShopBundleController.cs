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
    /// <summary>The buttons of other features count too.</summary>
    private const int MaximumButtonInHolder = 4;

    private readonly List<BundleButton> _bundlesButtons = [];
    private readonly HashSet<Guid> _autoOpenedPopup = [];
    private Routine? _rebuild;

    private static List<ShopBundleItemModel> Candidates => [.. GARemoteConfig.ShopBundleValidItems, .. GARemoteConfig.ShopOfferValidItems];

    protected override void OnCreate()
    {
        Listen(UiManager.OnCloseAllPopup, CheckBundleStatus);
        Listen(AutoShowPanelsHandler.OnShowBundle, AutoShowBundlePopup);
    }

    protected override void OnEnable() => _rebuild = Run(Rebuild());

    private static int GetFreeCapacityOfHolders(SceneObject holder) => MaximumButtonInHolder - holder.Children.Count(child => child.Active);

    private void CheckBundleStatus()
    {
        if (_rebuild is not { IsRunning: true })
        {
            _rebuild = Run(Rebuild());
        }
    }

    private IEnumerable<Wait> Rebuild()
    {
        _bundlesButtons.ForEach(button => button.Destroy());
        _bundlesButtons.Clear();
        foreach (var entry in Candidates.Where(entry => entry.Popup is { ShowInHome: true }).Take(GetFreeCapacityOfHolders(rightHolder)))
        {
            _bundlesButtons.Add(rightHolder.Add(new BundleButton(entry)));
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
                return _autoOpenedPopup.Add(entry.Uuid);
            default:
                return false;
        }
    }
}
