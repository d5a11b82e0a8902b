/*
 * Serves remote values to a headless game and checks what GARemoteConfig makes of them. A value
 * set with Game.Serve counts only once the started game has played for a while, so the tests serve
 * first, then start or restart, then play a second before they read. What the game has stored,
 * such as a cached value or a purchase marker, outlives Game.Restart, and two of the tests rest on
 * that.
 */
using _Codes.Services.GameAnalytics;

namespace Pelloran.Game.Tests.Foundations;

public sealed class RemoteConfigTests : FoundationTest
{
    [Fact]
    public void The_shipped_default_serves_until_the_remote_value_arrives_and_a_cached_value_sticks()
    {
        Game.Serve("AppSettings", """{ "cache": true, "version": "0.5" }""");
        Game.Start();
        Assert.Equal("1.0.0", GARemoteConfig.AppSettings!.Version);
        Game.Play(1);
        Assert.Equal("0.5", GARemoteConfig.AppSettings!.Version);

        // The first value asked to be cached, so the 0.9 served now must not replace 0.5, even
        // after a restart.
        Game.Serve("AppSettings", """{ "Version": "0.9" }""");
        Game.Restart().Play(1);
        Assert.Equal("0.5", GARemoteConfig.AppSettings!.Version);
    }

    /// <summary>
    /// The broken offers fail in three ways: no JSON at all, an identifier that is no Guid, and a
    /// date that is no date.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{ "Items": [ { "Uuid": "x" } ] }""")]
    [InlineData("""{ "Items": [ { "ExpireAt": "soon" } ] }""")]
    public void A_value_that_does_not_parse_is_logged_and_read_as_absent(string value)
    {
        Game.Serve("Shop.Offers", value);
        Game.AllowsErrors = true;
        Game.Start().Play(1);
        Assert.Empty(GARemoteConfig.ShopOfferValidItems);
        Assert.Single(Game.Errors);
    }

    [Fact]
    public void Offers_are_valid_by_date_level_and_marker_and_a_null_entry_is_skipped()
    {
        Game.Serve("Shop.Offers", """
            { "Items": [
              null,
              { "Id": "plain", "HeartTime": { "Unit": "Hour", "Value": 2 } },
              { "Id": "starts now", "StartAt": "2025-06-11T12:00:00" },
              { "Id": "ends now", "ExpireAt": "2025-06-11T10:00:00Z" },
              { "Id": "ends soon", "ExpireAt": "2025-06-11T10:00:01Z" },
              { "Id": "later level", "Level": 2 },
              { "Id": "taken", "IsOneTime": true, "Uuid": "aaaaaaaa-0000-0000-0000-000000000001" },
              { "Id": "repeatable", "Uuid": "aaaaaaaa-0000-0000-0000-000000000001" }
            ] }
            """);
        Game.Start();
        GARemoteConfigUtils.SetBundlePurchased(new Guid("AAAAAAAA-0000-0000-0000-000000000001"));
        Game.Restart().Play(1);
        // Now equals the start of "starts now", which is still left out, so a start must lie in
        // the past. The same instant is 10:00:00Z, which shuts out "ends now" and leaves "ends
        // soon" one second. Both last entries carry the purchased Guid, but only the one-time
        // offer is barred by it.
        Game.Time.Now = new DateTime(2025, 6, 11, 12, 0, 0);
        Assert.Equal(["plain", "ends soon", "repeatable"], GARemoteConfig.ShopOfferValidItems.Select(item => item.Id));
    }

    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("1.0", false)]
    [InlineData("1.0.0.0", true)]
    [InlineData("1.10.0", true)]
    [InlineData("new", false)]
    [InlineData(null, false)]
    public void Only_a_higher_minimum_requires_an_update(string? minimum, bool required)
    {
        Game.Start();
        Assert.Equal(required, GARemoteConfig.IsInstalledVersionBelow(minimum));
    }
}
