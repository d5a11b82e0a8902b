/*
 * Checks muting and clipping by mixing the running engine's sound into a buffer and measuring its
 * peak.
 */
namespace Pelloran.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void A_muted_channel_is_silent_while_the_other_plays_and_a_pile_of_sounds_never_clips()
    {
        App.Mixer[Channel.Music] = Mixer.Silence;
        new SoundSource("music") { Channel = Channel.Music, Loops = true }.Play();
        Assert.Equal(0, Peak());

        var effects = new SoundSource();
        for (var i = 0; i < 20; i++)
        {
            effects.PlayOnce("hammer");
        }

        Assert.InRange(Peak(), 0.7f, 1);
    }

    private static float Peak()
    {
        // SampleRate frames make one second of sound; the peak is taken from X alone, whatever its
        // sign.
        var second = new Vector2[Mixer.SampleRate];
        App.Mixer.Mix(second);
        return second.Max(frame => MathF.Abs(frame.X));
    }
}
