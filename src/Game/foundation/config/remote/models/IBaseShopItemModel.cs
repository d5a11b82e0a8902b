/*
 * Gives a catalogue entry two identifiers: Uuid keys its purchase record, while Id is matched
 * against known item names.
 */
namespace _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

public interface IBaseShopItemModel
{
    Guid Uuid { get; set; }

    string? Id { get; set; }
}
