/*
 * Exercises saved preferences against a real file in the headless game's data folder, through
 * restarts, damage and failed writes. Setting a value changes memory; the disk follows at a flush,
 * after a while by itself, or when the game quits. A flush is carried out only once its frame
 * ends, so tests go through Saved, which steps the game before it waits.
 */
namespace Pelloran.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame { Scene = () => new SceneObject() }.Start();

    /// <summary>
    /// Hides System.IO.File inside this class, which is why calls to that type are written with
    /// their full name.
    /// </summary>
    private string File => Path.Combine(_game.DataFolder, "preferences.json");

    public void Dispose() => _game.Dispose();

    // The file as one line, so that a test can compare it whole.
    private string Stored() => string.Join("", System.IO.File.ReadAllLines(File).Select(line => line.Trim()));

    /// <summary>Ends the frame in which a flush was asked for, and waits for its write.</summary>
    private bool Saved(Task<bool> flushed)
    {
        _game.Step();
        // False either when the write takes over 30 seconds or when the flush itself reports
        // failure.
        return flushed.Wait(TimeSpan.FromSeconds(30)) && flushed.Result;
    }

    [Fact]
    public void Values_outlive_a_restart_and_one_of_the_wrong_kind_reads_as_the_default()
    {
        App.Preferences.SetInt("number", -7);
        App.Preferences.SetString("text", "سلام \"7\"");
        _game.Restart();
        Assert.Equal((-7, "سلام \"7\""), (App.Preferences.GetInt("number"), App.Preferences.GetString("text")));
        // Each key is read as the other kind, so the caller's default comes back instead of a
        // conversion or an exception.
        Assert.Equal((3, "none"), (App.Preferences.GetInt("text", 3), App.Preferences.GetString("number", "none")));
    }

    /// <summary>
    /// The second case still shows a readable 2 but lacks its closing brace, and "[1]" is valid
    /// JSON but not an object; both count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("not json")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_for_its_backup(string damage)
    {
        App.Preferences.SetInt("coins", 1);
        Assert.True(Saved(App.Preferences.Flush()));
        // Saved by Quit, which leaves the earlier file, with 1, as the backup. Reading 1 after the
        // restart thus proves that the backup was used.
        App.Preferences.SetInt("coins", 2);
        _game.Quit();
        System.IO.File.WriteAllText(File, damage);
        _game.Start();
        Assert.Equal(1, App.Preferences.GetInt("coins"));
        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".damaged"));
        Assert.Single(_game.Logged);
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_a_flush_without_one_writes_nothing()
    {
        App.Preferences.SetInt("coins", 1);
        _game.Play(1);
        Assert.True(System.Threading.SpinWait.SpinUntil(() => System.IO.File.Exists(File), TimeSpan.FromSeconds(30)));

        // Neither setting an equal value nor deleting an absent key is a change. A second write
        // would have left a backup beside the file, so its absence shows that none took place.
        App.Preferences.SetInt("coins", 1);
        App.Preferences.Delete("absent");
        Assert.True(Saved(App.Preferences.Flush()));
        Assert.False(System.IO.File.Exists(File + ".bak"));
    }

    [Fact]
    public async Task A_flush_during_a_frame_writes_nothing_until_the_frame_is_whole()
    {
        App.Preferences.SetInt("record", 15);
        App.Preferences.SetInt("coins", 0);
        Assert.True(Saved(App.Preferences.Flush()));

        // A reward on record is paid: the record is forgotten, a flush is asked for, and only then are the coins added.
        string? midFrame = null;
        Task<bool>? saved = null;
        App.Stage.Root.After(0, () =>
        {
            App.Preferences.Delete("record");
            saved = App.Preferences.Flush();
            // Read after the flush was asked for but inside the same frame: the disk must still
            // hold the old pair. A write here would save the record as gone with its 15 coins
            // unpaid.
            midFrame = Stored();
            App.Preferences.SetInt("coins", 15);
        });
        _game.Step();
        Assert.Equal("{\"coins\": 0,\"record\": 15}", midFrame);
        Assert.True(await saved!.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal("{\"coins\": 15}", Stored());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_error_and_the_save_is_made_up_later()
    {
        _game.AllowsErrors = true;
        // A folder standing where the temporary file belongs makes each write fail. Three flushes
        // fail, yet one error is logged, and the last value, 3, is saved by the restart once the
        // folder is gone.
        Directory.CreateDirectory(File + ".tmp");
        for (var coins = 1; coins <= 3; coins++)
        {
            App.Preferences.SetInt("coins", coins);
            Assert.False(Saved(App.Preferences.Flush()));
        }

        Directory.Delete(File + ".tmp");
        _game.Restart();
        Assert.Single(_game.Errors);
        Assert.Equal(3, App.Preferences.GetInt("coins"));
    }
}
