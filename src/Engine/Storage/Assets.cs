namespace Pelloran.Engine.Storage;

/// <summary>The files shipped with the game, by their paths under the assets folder.</summary>
public sealed class Assets(string root)
{
    /// <summary>The assets that the build copies beside the program.</summary>
    public static Assets Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public bool Exists(string path) => Resolve(path) is { } file && File.Exists(file);

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(Resolve(path)!) : null;

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public byte[] ReadBytes(string path) => File.ReadAllBytes(Resolve(path) ?? throw new FileNotFoundException(null, path));

    /// <summary>The paths of the files in and below a folder, in a fixed order.</summary>
    public IEnumerable<string> List(string folder) => Directory.Exists(Resolve(folder))
        ? Directory.EnumerateFiles(Resolve(folder)!, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    // Picture names can come from remote values, so a path may not climb out of the folder.
    private string? Resolve(string path) => path.Contains("..", StringComparison.Ordinal) ? null : Path.Join(root, path);
}
