/*
 * Checks vibration, muted music and the opening of links against a simulated device, whose
 * recorded pulses, mixer levels and errors show the outcome.
 */
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.Haptic;
using Marvesk.Intent;

namespace Pelloran.Game.Tests.Foundations;

public sealed class FeedbackTests : FoundationTest
{
    [Fact]
    public void Pulses_keep_their_distance_except_for_success_and_none_plays_when_switched_off()
    {
        // Gaps add up from step to step. The pulse at 0.3 is dropped without restarting the wait,
        // so the next one, 0.7 after the first, plays. Success ignores the wait but restarts it,
        // which is why the medium pulse 0.4 later is dropped.
        Game.Start();
        (double Gap, Action Pulse, int Total)[] story =
        [
            (1, HapticController.LightHaptic, 1),
            (0.3, HapticController.LightHaptic, 1),
            (0.4, HapticController.LightHaptic, 2),
            (0.4, HapticController.SuccessHaptic, 3),
            (0.4, HapticController.MediumHaptic, 3),
            (1, HapticController.DisableHaptic, 3),
            (1, HapticController.SuccessHaptic, 3),
        ];
        foreach (var (gap, pulse, total) in story)
        {
            Game.Play(gap);
            pulse();
            Assert.Equal(total, Game.Device.Rumbles.Count);
        }
    }

    [Fact]
    public void Music_that_was_switched_off_is_muted_at_the_next_launch()
    {
        Game.Start();
        AudioManager.Instace.MuteMusic();
        Game.Restart();
        // Muting stores -80, and the launch has to apply it to the mixer again, leaving the
        // effects channel at 0.
        Assert.Equal((-80, -80, 0), (App.Preferences.GetInt("MusicVolume"), App.Mixer[Channel.Music], App.Mixer[Channel.Effects]));
    }

    [Fact]
    public void A_link_that_nothing_opens_is_logged_and_the_game_goes_on()
    {
        (Game.Device.HasBrowser, Game.AllowsErrors) = (false, true);
        Game.Start();
        AndroidIntentHandler.RateUsIntent("https://example.com", ActivityIntent.View, null);
        Assert.StartsWith("Error opening URL with Intent: ", Assert.Single(Game.Errors));
    }
}
