/*
 * Raises combo events directly on a running level and checks which praise is shown and which sound
 * is heard. The rope tests go through CheckCombo for each rope and then CheckEndTimeCombo, in the
 * order that lets a combo keep out the later praises.
 */
using Marvesk.Corvane.Combo;

namespace Pelloran.Game.Tests.Level;

public sealed class ComboTests : LevelTest
{
    private List<string> Praise => Game.Find<ComboVisualEffect>().Texts();

    /// <summary>
    /// Ropes 4.5 seconds apart still chain and 5.5 do not. Ten moves earn the praise for trying
    /// where nine do not, and ten seconds left count as last where eleven do not. The final row
    /// meets all three conditions, and the combo wins.
    /// </summary>
    [Theory]
    [InlineData(3, 4.5, 0, 60, "X3", "combo-note")]
    [InlineData(7, 1, 0, 60, "X7", "voice-en-combo")]
    [InlineData(3, 5.5, 9, 11, null, null)]
    [InlineData(1, 6, 10, 60, "You cracked it!", "voice-en-hard-try")]
    [InlineData(1, 6, 0, 10, "Just in time!", "voice-en-last-second")]
    [InlineData(3, 1, 10, 5, "X3", "combo-note")]
    public void The_last_rope_earns_at_most_one_praise(int ropes, double apart, int moves, int secondsLeft, string? text, string? sound)
    {
        Enter();
        for (var i = 0; i < ropes; i++)
        {
            Game.Play(apart);
            // Cleared before each rope so that only the last one's sound is compared.
            Game.Sounds.Clear();
            ComboLogic.CheckCombo(Vector2.Zero, moves);
        }

        ComboLogic.CheckEndTimeCombo(secondsLeft);
        Assert.Equal((text, sound), (Praise.SingleOrDefault(), Game.Sounds.SingleOrDefault()));
    }

    [Fact]
    public void Praises_in_a_rush_all_show_but_only_the_first_is_spoken()
    {
        Game.Stored["Marvesk_Language"] = 2;
        Enter().Sounds.Clear();
        for (var i = 0; i < 4; i++)
        {
            ComboLogic.OnComboHardTryReleaseRope.Raise();
        }

        Assert.Equal(4, Praise.Count);
        Assert.Equal(["voice-fa-hard-try"], Game.Sounds);
        Game.Play(1);
        Assert.Empty(Praise);
    }
}
