namespace Pelloran.Desktop;

/// <summary>The player's data folder, held against a second copy of the game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;

    private DataFolder(string path, FileStream? held) => (Path, _lock) = (path, held);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pelloran");

    public string Path { get; }

    private bool IsTemporary { get; init; }

    /// <summary>An empty folder that is deleted afterwards, for a run that must leave the player's own alone.</summary>
    public static DataFolder Temporary() => new(Directory.CreateTempSubdirectory("pelloran-").FullName, null) { IsTemporary = true };

    /// <returns>Null when another copy of the game holds the folder.</returns>
    public static DataFolder? Claim(string path)
    {
        var lockFile = System.IO.Path.Combine(path, "lock");
        try
        {
            Directory.CreateDirectory(path);
            var access = File.Exists(lockFile) ? FileAccess.Read : FileAccess.Write;
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, access, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game plays on in a folder it cannot write; the first save says so.
            return new DataFolder(path, null);
        }
    }

    /// <summary>Logs a stand-in's failure to write, unless the whole folder is at fault: of that the preferences speak, once.</summary>
    internal static void Warn(string path, string message)
    {
        try
        {
            File.Create(System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        Log.Warning(message);
    }

    public void Dispose()
    {
        _lock?.Dispose();
        if (IsTemporary)
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
