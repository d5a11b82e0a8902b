using Marvesk.Corvane.MainMenu;

namespace _Codes.Services.GameAnalytics.ConfigModels.Models;

/// <summary>An item that is bought with coins.</summary>
public sealed class ShopNonStoreItemModel : CatalogueItemModel
{
    public string? Description { get; set; }

    public int Level { get; set; }

    public bool IsValid() => MainController.LevelIndex >= Level;
}
