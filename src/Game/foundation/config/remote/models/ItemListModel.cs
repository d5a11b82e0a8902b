using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

namespace _Codes.Services.GameAnalytics.ConfigModels;

/// <summary>A remote value that is a list of catalogue entries.</summary>
public abstract class ItemListModel<T> : IBaseModel where T : CatalogueItemModel
{
    public bool Cache { get; set; }

    public List<T?>? Items { get; set; }
}
