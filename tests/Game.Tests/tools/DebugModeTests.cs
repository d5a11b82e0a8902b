/*
 * Checks how hidden gesture sequences are recognised, and how one of them leads through a password
 * to the debug console. The first tests push tokens straight into a detector that is alone in its
 * scene and count the runs of a Counted sequence. The later ones go through the real settings
 * panel, and follow the console across restarts until another sequence switches it off.
 */
using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Tools;

public sealed class DebugModeTests
{
    private const string Password = "vorek";

    // A gesture is a letter for a click, +t or -t for a toggle, or a digit for the seconds of a hold.
    [Theory]
    [InlineData("A A B", "A C A B", 0, 10, true)]
    [InlineData("A A B", "A B A", 0, 10, false)]
    [InlineData("3", "5", 0, 10, true)]
    [InlineData("3", "2", 0, 10, false)]
    [InlineData("-t +t", "+t -t", 0, 10, false)]
    [InlineData("A B", "A B", 9, 10, true)]
    [InlineData("A B", "A B", 11, 10, false)]
    [InlineData("A B", "A A B", 6, 10, true)]
    [InlineData("A B", "A B", 11, 0, true)]
    [InlineData("", "A", 0, 0, false)]
    public void A_sequence_is_found_among_other_gestures_within_its_time(string wanted, string made, int gap, int window, bool fires)
    {
        // The wanted gestures must appear in order, with others allowed between them, and a hold
        // may be longer than asked. A window of 0 sets no limit. With "A B" wanted, "A A B" made,
        // gaps of 6 and a window of 10, the first A is 12 seconds before B, but the second is only
        // 6, so it fires.
        var sequence = new Counted { Password = "", Tokens = Tokens(wanted), TotalTimeWindow = window };
        using var game = Detecting(sequence);
        foreach (var token in Tokens(made))
        {
            DebugSequenceDetector.Instance!.PushToken(token);
            game.Play(gap);
        }

        Assert.Equal(fires ? 1 : 0, sequence.Runs);
    }

    [Theory]
    [InlineData(62, 1)]
    [InlineData(63, 0)]
    public void Only_the_last_64_gestures_count(int between, int runs)
    {
        var sequence = new Counted { Password = "", Tokens = Tokens("A B") };
        using var game = Detecting(sequence);
        // With 62 between them, A and B make exactly 64 gestures; one more pushes A out of the
        // history before B arrives.
        Array.ForEach(Tokens($"A {string.Concat(Enumerable.Repeat("C ", between))} B"), DebugSequenceDetector.Instance!.PushToken);
        Assert.Equal(runs, sequence.Runs);
    }

    [Fact]
    public void A_sequence_that_fires_uses_up_the_history()
    {
        Counted[] sequences = [new() { Password = "", Tokens = Tokens("A B") }, new() { Password = "", Tokens = Tokens("A C") }];
        using var game = Detecting(sequences);
        // B completes the first sequence. Were A still remembered after that, C would complete the
        // second one as well.
        Array.ForEach(Tokens("A B C"), DebugSequenceDetector.Instance!.PushToken);
        Assert.Equal([1, 0], sequences.Select(sequence => sequence.Runs));
    }

    [Fact]
    public void The_console_opens_after_the_password_and_outlives_a_restart_until_it_is_switched_off()
    {
        // Differs from the password only in its capital, so the check is case-sensitive. The equal
        // length lets one backspace per password letter empty the field.
        using var game = new HeadlessGame().StartAtHome().AskForConsole().Enter("Vorek");
        var panel = game.Find<DebugSequencePanel>();
        Assert.Contains("No no no...", panel.Texts());
        Assert.Contains("debug-prompt", game.Sounds);
        Assert.False(game.Shows<DebugConsole>());

        // All in one frame, as on a machine that has fallen behind the typist.
        Array.ForEach([.. Password], _ => App.Input.SetKey("Backspace", down: true));
        game.Type(Password);
        // The trailing bar is the text cursor, trimmed because it may or may not be showing.
        Assert.Contains(panel.Texts(), text => text.TrimEnd('|') == "•••••");
        game.Tap(nameof(DebugSequencePanel.CheckPassword));
        Assert.Equal((false, true), (panel.Active, game.Shows<LogView>()));
        // Ignoring case makes this cover the refused attempt too.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Password, StringComparison.OrdinalIgnoreCase));

        // The console comes back without the password being asked again, so its state is stored;
        // the last check shows that switching it off is stored as well.
        game.Restart().WaitAtHome().Tap(nameof(SettingsButton.ShowPanel));
        Assert.True(game.Shows<DebugConsole>());
        Assert.False(game.EnterSequence(nameof(SettingsPanel.ChangeMusicToggle)).Shows<DebugConsole>());
        Assert.False(game.Restart().Shows<DebugConsole>());
    }

    [Fact]
    public void Asking_again_for_a_console_that_is_on_leaves_one_for_the_switch_to_take_away()
    {
        using var game = new HeadlessGame().StartWithConsole();
        game.Tap(nameof(DebugConsole.Fold));
        game.AskForConsole().Enter(Password).Tap(nameof(DebugConsole.Fold));
        // A second console would survive the switch below, which is expected to leave none.
        Assert.Single(game.Runtime.Stage.Root.FindAll<DebugConsole>());

        Assert.False(game.EnterSequence(nameof(SettingsPanel.ChangeMusicToggle)).Shows<DebugConsole>());
    }

    [Fact]
    public void A_short_hold_asks_for_nothing_and_a_closed_panel_runs_nothing()
    {
        using var game = new HeadlessGame().StartAtHome();
        game.Tap(nameof(SettingsButton.ShowPanel));
        // Just under the hold that the sequence needs; the default hold of EnterSequence is long
        // enough.
        Assert.False(game.EnterSequence(nameof(SettingsPanel.ChangeHapticToggle), holdSeconds: 1.9).Shows<DebugSequencePanel>());

        Assert.True(game.EnterSequence(nameof(SettingsPanel.ChangeHapticToggle)).Shows<DebugSequencePanel>());
        game.Type(Password);
        // The right password has been typed but not submitted, and closing must not count as
        // submitting.
        game.Tap(nameof(DebugSequencePanel.ClosePanel));
        Assert.False(game.Shows<DebugSequencePanel>() || game.Shows<DebugConsole>());
    }

    /// <summary>
    /// The sequences are created outside the scene factory, so the tests can read their counts from
    /// the same objects the detector runs. The caller disposes the game.
    /// </summary>
    private static HeadlessGame Detecting(params DebugSequence[] sequences) =>
        new HeadlessGame { Scene = () => new DebugSequenceDetector { SequencePanel = new(), Sequences = [.. sequences] } }.Start();

    /// <summary>
    /// "+t" becomes a toggle of t with value 1 and "-t" one with 0, "3" a hold of 3 seconds, and
    /// "A" a click. Only the first digit of a hold is read, so holds range from 0 to 9. Empty
    /// entries are dropped, which allows doubled spaces.
    /// </summary>
    private static CheatToken[] Tokens(string gestures) => Array.ConvertAll(
        gestures.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        gesture => gesture[0] switch
        {
            '+' or '-' => new CheatToken(CheatEventType.Toggle, gesture[1..], gesture[0] == '+' ? 1 : 0),
            >= '0' and <= '9' => new CheatToken(CheatEventType.Hold, "title", gesture[0] - '0'),
            _ => new CheatToken(CheatEventType.Click, gesture, 1),
        });

    private sealed class Counted : DebugSequence
    {
        public int Runs { get; private set; }

        public override void Execute() => Runs++;

        /// <summary>
        /// Resets the count, so a count of 1 also means that the sequence was not deactivated after
        /// it ran.
        /// </summary>
        public override void Deactive() => Runs = 0;
    }
}
