/*
 * Runs the built program as a child process on a private data folder. The constructor makes the
 * folder and seeds its preferences file, each Start uses that same folder, so one run's saves meet
 * the next, and Dispose deletes everything.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Pelloran.Bench.Window;

/// <summary>The shipped program in a process of its own, on a temporary data folder.</summary>
internal sealed class RealProgram : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("pelloran-").FullName;

    public RealProgram(Dictionary<string, int> stored)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(PreferencesPath, JsonSerializer.Serialize(stored));
    }

    public string DataFolder => Path.Combine(_home, "Pelloran");

    public string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    /// <summary>
    /// On Linux .NET takes LocalApplicationData from XDG_DATA_HOME, which puts the child's
    /// DataFolder.DefaultPath at the folder seeded above.
    /// </summary>
    public Process Start() => Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Pelloran"))
    {
        Environment = { ["XDG_DATA_HOME"] = _home },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public void Dispose() => Directory.Delete(_home, recursive: true);
}
