/*
 * Checks that a data folder has one holder at a time: Claim returns null while another claim is
 * open, and disposing of that claim frees the folder.
 */
using Pelloran.Desktop;

namespace Pelloran.Game.Tests.Foundations;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("pelloran-").FullName;

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void A_second_copy_finds_the_folder_taken_until_the_first_lets_go()
    {
        using (var first = DataFolder.Claim(_path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolder.Claim(_path));
        }

        using var again = DataFolder.Claim(_path);
        Assert.NotNull(again);
    }
}
