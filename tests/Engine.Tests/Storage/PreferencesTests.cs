namespace Pelloran.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame { Scene = () => new SceneObject() }.Start();

    private string File => Path.Combine(_game.DataFolder, "preferences.json");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_outlive_a_restart_and_one_of_the_wrong_kind_reads_as_the_default()
    {
        App.Preferences.SetInt("number", -7);
        App.Preferences.SetString("text", "سلام \"7\"");
        _game.Restart();
        Assert.Equal((-7, "سلام \"7\""), (App.Preferences.GetInt("number"), App.Preferences.GetString("text")));
        Assert.Equal((3, "none"), (App.Preferences.GetInt("text", 3), App.Preferences.GetString("number", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("not json")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_for_its_backup(string damage)
    {
        App.Preferences.SetInt("coins", 1);
        App.Preferences.Flush();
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

        App.Preferences.SetInt("coins", 1);
        App.Preferences.Delete("absent");
        App.Preferences.Flush();
        Assert.False(System.IO.File.Exists(File + ".bak"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_error_and_the_save_is_made_up_later()
    {
        _game.AllowsErrors = true;
        Directory.CreateDirectory(File + ".tmp");
        for (var coins = 1; coins <= 3; coins++)
        {
            App.Preferences.SetInt("coins", coins);
            App.Preferences.Flush();
        }

        Directory.Delete(File + ".tmp");
        _game.Restart();
        Assert.Single(_game.Errors);
        Assert.Equal(3, App.Preferences.GetInt("coins"));
    }
}
