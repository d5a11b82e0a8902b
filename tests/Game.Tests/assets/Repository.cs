namespace Pelloran.Game.Tests.ShippedAssets;

/// <summary>The game's own files, rather than the build's copies, among which a deleted one can linger.</summary>
internal static class Repository
{
    private static readonly string s_root = FindRoot();

    public static string SourceFolder { get; } = Path.Combine(s_root, "src");

    public static Assets Assets { get; } = new(Path.Combine(s_root, "assets"));

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pelloran.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests were not built inside the repository.");
        }

        return folder.FullName;
    }
}
