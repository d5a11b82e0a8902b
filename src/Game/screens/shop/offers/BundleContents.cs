/*
 * Lays out three equal wells, for coins, boosters and unlimited hearts, each a picture with an
 * amount label below it. The Show that takes an entry turns its heart time into a text function
 * and passes on to the Show that takes plain numbers. That one sets all three labels, so the same
 * row can be filled again for another entry.
 */
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Services.GameAnalytics.ConfigModels.Utils;
using marvesk.Localization;

namespace Marvesk.Corvane.Ui.Shop;

/// <summary>What is in a bundle, in three wells side by side.</summary>
public sealed class BundleContents : Row
{
    private const float WellGap = 14;

    private readonly Label m_CoinCountText;
    private readonly Label m_BoosterCountText;
    private readonly Label m_HeartTimeText;

    public BundleContents(float width)
    {
        Gap = WellGap;
        // Two gaps lie between three wells: a width of 628 gives (628 - 28) / 3 = 200 for each.
        var well = new Vector2((width - (2 * WellGap)) / 3, 244);
        var boosters = new Grid { Columns = 2, Cell = new Vector2(80) };
        boosters.Children.Add([Booster("scissor"), Booster("freeze"), Booster("shuffle"), Booster("hammer")]);
        m_CoinCountText = AddWell(well, new Picture("shop/coins-2", 176));
        m_BoosterCountText = AddWell(well, boosters);
        m_HeartTimeText = AddWell(well, new Picture("icons/heart-infinite", 150));
    }

    public void Show(ShopBundleItemModel bundle)
    {
        // An entry without a heart time counts as an amount of 0.
        var (unit, amount) = (HeartTimeUtils.GetHeartTimeTerm(bundle.HeartTime), bundle.HeartTime?.Value ?? 0);
        Show(bundle.Coin, bundle.BoosterCount, () => RigisterGlobalParameters.Translate(unit, ("Amount", amount)));
    }

    public void Show(int coins, int boosters, Func<string> heartTime)
    {
        m_CoinCountText.Text = $"{coins}";
        // One number stands for all four boosters in the grid, as BundleRewards grants the same
        // count of each: 2 is shown as x2.
        m_BoosterCountText.Text = $"x{boosters}";
        m_HeartTimeText.Compose(heartTime);
    }

    private static Picture Booster(string name) => new($"icons/{name}", 84);

    private Label AddWell(Vector2 size, Element picture)
    {
        // Replaces any position that the caller gave the picture, and leaves room for the amount
        // at the bottom.
        picture.At = new Vector2(0, -32);
        var amount = new Label(TextStyles.Inked(48)) { Anchor = Align.Bottom, At = new(0, -6), Size = new(size.X - 20, 64) };
        Add(new Plate(Palette.Well) { Size = size, Radius = 32, Children = { picture, amount } });
        return amount;
    }
}
