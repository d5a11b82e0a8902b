/*
 * Shows one catalogue entry as a shop card with a badge, a timer, a title, an icon and its
 * contents. The constructor builds the elements once, and Initialize pours an entry into them and
 * works out the rewards. After a purchase, PurchaseComplete records the entry's Uuid and then runs
 * the callback.
 */
using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Ui.Shop;

namespace _Codes.Ui.Main_Menu.Shop;

/// <summary>The card of a bundle or an offer.</summary>
public sealed class ShopBundle : BaseShopBundle<ShopBundleItemModel>
{
    private readonly BundleContents m_Contents;
    private readonly Tag m_BadgeObject;
    private readonly ExpiryCountdown m_Countdown;

    public ShopBundle(Hue hue) : this(hue, new BundleContents(CardFace.BodyWidth))
    {
    }

    /// <summary>
    /// Takes the contents as a parameter so that one instance reaches both the base constructor and
    /// m_Contents.
    /// </summary>
    private ShopBundle(Hue hue, BundleContents contents) : base(hue, contents)
    {
        m_Contents = contents;
        m_BadgeObject = Face.Add(new Tag(Hue.Red.Face, 64) { Anchor = Align.TopLeft, At = new Vector2(-14, -26), Mirrors = true });
        var timer = Face.Add(new TimerTag { Anchor = Align.TopRight, At = new Vector2(0, -30), Mirrors = true });
        m_Countdown = Add(new ExpiryCountdown(timer.Label) { Holder = timer });
    }

    public override void Initialize(ShopBundleItemModel bundleModel, Action? purchased)
    {
        base.Initialize(bundleModel, purchased);
        Face.Title.Term = bundleModel.Title;
        Face.Icon.Art = bundleModel.Icon;
        // A null, empty or blank badge hides the tag and clears its term.
        m_BadgeObject.Active = !string.IsNullOrWhiteSpace(bundleModel.Badge);
        m_BadgeObject.Label.Term = m_BadgeObject.Active ? bundleModel.Badge : null;
        m_Contents.Show(bundleModel);
        // Follow hides the timer tag. It comes back at a later update, if the entry has an expiry
        // date that has not passed.
        m_Countdown.Follow(bundleModel);
        m_Rewards = BundleRewards.Of(bundleModel);
    }

    protected override void PurchaseComplete()
    {
        // Recorded first, so that a callback that looks up purchases already finds this one.
        GARemoteConfigUtils.SetBundlePurchased(_bundleModel.Uuid);
        m_PurchasedCallback?.Invoke();
    }
}
