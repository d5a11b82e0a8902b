using System.Runtime.CompilerServices;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.Level;

/// <summary>The designed levels in play order, and the player's place among them. Past the last, a range of them can repeat.</summary>
public sealed class LevelRepository(bool loopLevels = false, int loopStartLevelIndex = 20, int loopEndLevelIndex = 98)
{
    private const string CataloguePath = "levels/catalogue.json";

    private static readonly ConditionalWeakTable<Stage, LevelRepository> s_shipped = [];

    private readonly bool m_LoopLevels = loopLevels;
    private readonly int m_LoopStartLevelIndex = loopStartLevelIndex;
    private readonly int m_LoopEndLevelIndex = loopEndLevelIndex;
    private LevelObject[] m_Levels = [];
    private LevelObject? m_CurrentLevel;

    /// <summary>The game's own catalogue: one for each run, read on first use.</summary>
    public static LevelRepository Shipped => s_shipped.GetValue(App.Stage, static _ => Load(App.Assets));

    /// <summary>None until a level has been set or loaded.</summary>
    public LevelObject? CurrentLevel => m_CurrentLevel;

    public bool LoopLevels => m_LoopLevels;

    /// <summary>The number of designed levels.</summary>
    public int LevelsCount => m_Levels.Length;

    /// <summary>Reads the catalogue and its levels. A level that is rejected is logged and left out.</summary>
    /// <exception cref="InvalidDataException">The catalogue itself cannot be read.</exception>
    public static LevelRepository Load(Assets assets)
    {
        var catalogue = LevelFile.Read<Catalogue>(CataloguePath, assets.ReadText(CataloguePath));
        List<LevelObject> levels = [];
        foreach (var path in catalogue.Levels.Select(name => $"levels/{name}.json"))
        {
            try
            {
                levels.Add(LevelFile.Parse(path, assets.ReadText(path) ?? throw new InvalidDataException($"{path}: the file is missing")));
            }
            catch (InvalidDataException rejection)
            {
                Log.Error(rejection.Message);
            }
        }

        var repository = new LevelRepository(catalogue.Loop, catalogue.LoopStart, catalogue.LoopEnd);
        repository.LoadLevels(levels);
        return repository;
    }

    public void LoadLevels(IEnumerable<LevelObject> levels) => m_Levels = [.. levels];

    /// <summary>The level that is played under a number, counted from 1, or none.</summary>
    public LevelObject? GetLevelByIndex(int index) => index < 1 ? null : index <= LevelsCount ? m_Levels[index - 1] : LoopLevel(index);

    /// <summary>The designed level that stands in for a number past the last one, or none when the catalogue does not loop.</summary>
    public LevelObject? LoopLevel(int index)
    {
        if (!m_LoopLevels || LevelsCount == 0)
        {
            return null;
        }

        // Rejected files can leave the list shorter than the range.
        var end = Math.Clamp(m_LoopEndLevelIndex, 1, LevelsCount);
        var start = Math.Clamp(m_LoopStartLevelIndex, 1, end);
        var level = m_Levels[start - 1 + ((index - LevelsCount) % (end - start + 1))];
        level.RealIndex = index;
        return level;
    }

    public void SetCurrentLevel(int level)
    {
        if (GetLevelByIndex(level) is not { } found)
        {
            Log.Warning($"There is no level {level}.");
            return;
        }

        found.RealIndex = level;
        m_CurrentLevel = found;
    }

    /// <summary>Makes the stored level current, and returns its number.</summary>
    public int LoadCurrentLevel()
    {
        var stored = App.Preferences.GetInt(PrefsKeys.Level, 1);
        var level = Math.Max(1, IsAllowedLevel(stored) ? stored : LevelsCount);
        SetCurrentLevel(level);
        return level;
    }

    public void GoToNextLevel()
    {
        if (m_CurrentLevel is { RealIndex: var level } && !IsLastLevel(level))
        {
            App.Preferences.SetInt(PrefsKeys.Level, level + 1);
            SetCurrentLevel(level + 1);
        }
    }

    public bool IsAllowedLevel(int levelIndex) => m_LoopLevels || levelIndex <= LevelsCount;

    public bool IsLastLevel(int levelIndex) => !m_LoopLevels && levelIndex >= LevelsCount;

    /// <summary>Normal for every number that has no designed level of its own.</summary>
    public DifficultType GetDifficultyOfLevelByIndex(int levelIndex) =>
        m_Levels.ElementAtOrDefault(levelIndex - 1)?.Difficult ?? DifficultType.Normal;

    /// <summary>Logs each level that has a rope without its blueprints.</summary>
    public void CheckValidationLevelsObject()
    {
        foreach (var level in m_Levels)
        {
            if (level.Ropes.Any(rope => rope.RopeBlueprints.Length == 0 || rope.RopeBlueprints.Any(blueprint => blueprint is null)))
            {
                Log.Error($"Missed Blueprint : {level.Name}");
            }
        }

        Log.Info("Level scan completed!");
    }

    private sealed record Catalogue(bool Loop, int LoopStart, int LoopEnd, string[] Levels);
}
