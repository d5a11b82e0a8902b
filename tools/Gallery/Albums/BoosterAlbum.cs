/*
 * Poses each booster through its stages: claimed, explained, hinted at and used. ShotsOf makes
 * those four shots for one type, so its four calls give sixteen, and two more show buying a
 * booster and receiving several at home. Within it, Unlock plays up to the claim panel, and Select
 * starts with boosters in stock instead.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Ui;

namespace Pelloran.Gallery.Albums;

internal sealed class BoosterAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        .. ShotsOf(BoosterType.Scissor, unlockLevel: 6, bestMoment: 0.66),
        .. ShotsOf(BoosterType.Freezer, unlockLevel: 10, bestMoment: 0.95),
        .. ShotsOf(BoosterType.Shuffle, unlockLevel: 15, bestMoment: 1.15),
        .. ShotsOf(BoosterType.Hammer, unlockLevel: 20, bestMoment: 0.6),
        new("booster-buy", game => game.StartWithBoosters(SampleLevels.Hooked(), count: 0).TapBooster(BoosterType.Hammer)),
        new("booster-portal", game =>
        {
            game.StartAtHome();
            // Both rewards are given with no play between them, so they are under way together at
            // 0.34 seconds.
            new ScissorReward(3).Execute();
            new HammerReward(2).Execute();
            game.Play(0.34);
        }),
    ];

    /// <param name="bestMoment">In seconds from the use.</param>
    private static IEnumerable<Shot> ShotsOf(BoosterType type, int unlockLevel, double bestMoment)
    {
        var name = $"booster-{BoosterKind.Of(type).Word}";
        return
        [
            new($"{name}-claim", game => Unlock(game).Play(0.3)),
            new($"{name}-tutorial", game =>
            {
                Unlock(game).Tap("ClaimButton");
                game.Play(1.2);
            }),
            new($"{name}-hint", game => Unlock(game).TakeFreePack().Play(0.9)),
            new($"{name}-use", game => Select(game).UseSelected(type).Play(bestMoment)),
        ];

        HeadlessGame Unlock(HeadlessGame game)
        {
            // The level must be the one at which the game offers this booster, since the wait
            // below is for its claim panel.
            game.Stored["Level"] = unlockLevel;
            game.Start().EnterLevel(SampleLevels.Hooked().Obstacle(26)).WaitFor<ClaimBoosterPanel>();
            return game;
        }

        // With stock in hand from the start, this path needs no claim, so the use can be timed
        // from the tap.
        HeadlessGame Select(HeadlessGame game) => game.StartWithBoosters(SampleLevels.Hooked().Obstacle(26)).TapBooster(type);
    }
}
