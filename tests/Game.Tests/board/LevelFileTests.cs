/*
 * Checks that a level written as text reads back the same, that faulty text is refused with the
 * file and field named, and that a level drops goals it cannot meet. The faults are made by
 * replacing pieces of one sample level's text.
 */
using Marvesk.Corvane.LevelEditor;

namespace Pelloran.Game.Tests.Board;

public sealed class LevelFileTests
{
    /// <summary>
    /// The replacements below depend on the exact spacing of this text. If a piece is not found,
    /// nothing is broken and the test fails for want of an exception.
    /// </summary>
    private static readonly string s_json = LevelFile.Write(SampleLevels.Everything().Build());

    [Fact]
    public void A_level_survives_the_round_trip() => Assert.Equal(s_json, LevelFile.Write(LevelFile.Parse("x.json", s_json)));

    /// <summary>
    /// Each case breaks one rule and keeps the rest intact. Adding a third pin also adds a lock,
    /// for example, so that the missing blueprint is what gets reported.
    /// </summary>
    [Theory]
    [InlineData("\"time\": 120", "\"time\": 0", "time")]
    [InlineData("\"time\": 120", "\"time\": \"soon\"", "time")]
    [InlineData("\"Hard\"", "7", "difficulty")]
    [InlineData("\"6x8\"", "\"Other\"", "map")]
    [InlineData("[23]", "[48]", "obstacles")]
    [InlineData("[23]", "null", "obstacles")]
    [InlineData("\"goals\": [", "\"goals\": [-1], \"unread\": [", "goals")]
    [InlineData("[42,47]", "[42,30]", "uselessHolders")]
    [InlineData("[18,1]", "[18,-1]", "ropes[1].pins")]
    [InlineData("[18,1]", "[18]", "ropes[1].pins")]
    [InlineData("[18,1]", "[18,1,2,3,5]", "ropes[1].pins")]
    [InlineData("[18,1]", "[18,2]", "ropes[1].blueprints[0]")]
    [InlineData("[18,1],\"locks\":[false,", "[18,1],\"locks\":[", "ropes[1].locks")]
    [InlineData("[18,1],\"locks\":[", "[18,1,2],\"locks\":[false,", "ropes[1].blueprints")]
    [InlineData("\"blueprints\":[[", "\"blueprints\":[null,[", "ropes[0].blueprints[0]")]
    [InlineData("\"ropes\": [", "\"ropes\": [null,", "ropes[0]")]
    [InlineData("\"segment\":1", "\"segment\":11", "locksAndKeys[0].segment")]
    public void A_fault_is_rejected_by_file_and_field(string sound, string broken, string field)
    {
        var error = Assert.Throws<InvalidDataException>(() => LevelFile.Parse("x.json", s_json.Replace(sound, broken)));

        // The space after the field stops a longer field name from passing.
        Assert.StartsWith($"x.json: {field} ", error.Message);
    }

    [Fact]
    public void Goals_that_no_rope_can_meet_are_dropped()
    {
        var level = new LevelObject();
        level.InitializeLevelObject(1, 60, default, default, [2, 5, 7]);
        level.AddRope([], [], [], 7);
        level.AddRope([], [], [], 2);

        level.CheckingLevelIssue();

        // No rope has 5, so it goes; the others keep the order of the goals, not that of the
        // ropes.
        Assert.Equal([2, 7], level.Goals);
    }
}
