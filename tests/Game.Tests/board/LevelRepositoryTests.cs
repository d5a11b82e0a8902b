/*
 * Checks how a stored level number is turned into a level to play, before, within and past the
 * designed ones, and what a bad number or a broken file does. Most tests use Catalogue, which
 * makes 120 levels in memory, and the last one loads real files from the game's data folder. The
 * current number lives in App.Preferences, so the game has to be started first.
 */
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;

namespace Pelloran.Game.Tests.Board;

public sealed class LevelRepositoryTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame { Scene = () => new SceneObject() }.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The looping cases past 120 fit 20 + (number − 120) % 79: 121 gives 21, 198 gives 98, and 199
    /// wraps to 20. Without the loop, 150 is held at 120, and numbers below 1 become 1 either way.
    /// </summary>
    [Theory]
    [InlineData(true, 121, 121, 21)]
    [InlineData(true, 198, 198, 98)]
    [InlineData(true, 199, 199, 20)]
    [InlineData(false, 150, 120, 120)]
    [InlineData(true, 0, 1, 1)]
    [InlineData(false, -7, 1, 1)]
    public void The_stored_level_is_played_on_a_designed_one(bool loop, int stored, int played, int designed)
    {
        var levels = Catalogue(loop);
        App.Preferences.SetInt("Level", stored);

        Assert.Equal(played, levels.LoadCurrentLevel());
        Assert.Equal((played, designed), (levels.CurrentLevel!.RealIndex, levels.CurrentLevel.LevelIndex));
        // Loading must not write the corrected number back to the preferences.
        Assert.Equal(stored, App.Preferences.GetInt("Level"));
    }

    [Theory]
    [InlineData(true, 121)]
    [InlineData(false, 120)]
    public void Play_goes_past_the_last_level_only_when_looping(bool loop, int next)
    {
        var levels = Catalogue(loop);
        // The first step reaches 120. The second gives 121 when looping and stays at 120
        // otherwise, and the stored number follows.
        levels.SetCurrentLevel(119);

        levels.GoToNextLevel();
        levels.GoToNextLevel();

        Assert.Equal((next, next), (levels.CurrentLevel!.RealIndex, App.Preferences.GetInt("Level")));
        Assert.Equal(DifficultType.Hard, levels.GetDifficultyOfLevelByIndex(120));
        // Every designed level here is Hard, so Normal can only come from the rule for numbers
        // past the last one.
        Assert.Equal(DifficultType.Normal, levels.GetDifficultyOfLevelByIndex(121));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(121)]
    public void A_number_without_a_level_is_logged_and_changes_nothing(int number)
    {
        var levels = Catalogue(loop: false);
        levels.SetCurrentLevel(7);

        levels.SetCurrentLevel(number);

        Assert.Equal(7, levels.CurrentLevel!.RealIndex);
        Assert.Contains(_game.Logged, entry => entry.Message == $"There is no level {number}.");
    }

    [Fact]
    public void A_broken_file_costs_one_error_and_its_own_place()
    {
        _game.AllowsErrors = true;
        var folder = Directory.CreateDirectory(Path.Combine(_game.DataFolder, "levels")).FullName;
        // The loop runs from 2 to 2, so level 9 falls on the second entry. Finding good.json there
        // shows that the broken first file did not shift the others.
        File.WriteAllText($"{folder}/catalogue.json", """{ "loop": true, "loopStart": 2, "loopEnd": 2, "levels": ["bad", "good"] }""");
        File.WriteAllText($"{folder}/bad.json", "{ \"index\": 1, ");
        File.WriteAllText($"{folder}/good.json", LevelFile.Write(SampleLevels.Crossed().Build()));

        var levels = LevelRepository.Load(new Assets(_game.DataFolder));

        Assert.StartsWith("levels/bad.json: ", Assert.Single(_game.Errors));
        Assert.Equal("levels/good.json", levels.GetLevelByIndex(9)!.Name);
    }

    private static LevelRepository Catalogue(bool loop)
    {
        var repository = new LevelRepository(loop);
        repository.LoadLevels(Enumerable.Range(1, 120).Select(index =>
        {
            var level = new LevelObject();
            level.InitializeLevelObject(index, 60, DifficultType.Hard, MapType._4x6, []);
            return level;
        }));
        return repository;
    }
}
