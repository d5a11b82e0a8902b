/*
 * Checks that the tuning file is taken as a whole or not at all: one bad value drops the good ones
 * beside it, while a value that is merely missing keeps its default. Load writes a file into the
 * game's data folder, points the game's assets there and lets a scene read it during the start.
 * The last test goes further and plays a level on a full copy of the shipped assets with a broken
 * tuning file.
 */
using System.Text;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Foundations;

public sealed class TuningTests : IDisposable
{
    private readonly HeadlessGame _game = new() { AllowsErrors = true };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Most rows carry a readable price of 1200 next to the fault, which must be dropped along with
    /// it.
    /// </summary>
    [Theory]
    [InlineData("{\"PriceOfHeartPack\": 1200, ")]
    [InlineData("{\"PriceOfHeartPack\": \"1200\"}")]
    [InlineData("{\"PriceOfHeartPack\": 1200, \"FreezeTime\": null}")]
    [InlineData("{\"PriceOfHeartPack\": 1200, \"HeartOffer1Hour\": null}")]
    [InlineData("null")]
    [InlineData("[1200]")]
    public void A_tuning_file_that_cannot_be_read_leaves_every_default_and_says_so_once(string file)
    {
        Assert.Equal(new GameConfigsObject(), Load(file));
        Assert.Contains("config/tuning.json", Assert.Single(_game.Errors));
    }

    [Fact]
    public void A_tuning_file_replaces_only_the_values_it_names()
    {
        Assert.Equal(new GameConfigsObject { PriceOfHeartPack = 1200 }, Load("{\"PriceOfHeartPack\": 1200}"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_game_plays_on_the_defaults_when_its_tuning_file_is_damaged()
    {
        var assets = Directory.CreateDirectory(Path.Combine(_game.DataFolder, "assets")).FullName;
        foreach (var path in Assets.Shipped.List(""))
        {
            Put(assets, path, Assets.Shipped.ReadBytes(path));
        }

        // The closing brace is missing. This has to follow the copying, which would otherwise put
        // the shipped file back.
        Put(assets, "config/tuning.json", "{\"NormalLevelReward\": 40"u8.ToArray());
        _game.Assets = new Assets(assets);
        _game.StartAtHome().EnterLevel(SampleLevels.Crossed()).WinLevel().TakeReward();

        Assert.Contains("config/tuning.json", Assert.Single(_game.Errors));
        // The coins include the default reward, not the 40 that stands before the break in the
        // text.
        Assert.Equal((true, 1015), (_game.Shows<HomeScreen>(), App.Preferences.GetInt("CoinQuantity")));
    }

    private static void Put(string folder, string path, byte[] content)
    {
        var file = new FileInfo(Path.Combine(folder, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
    }

    private GameConfigsObject Load(string file)
    {
        Put(_game.DataFolder, "config/tuning.json", Encoding.UTF8.GetBytes(file));
        // The scene factory fills this in while the game starts, so the assets and the scene must
        // both be set before Start.
        GameConfigsObject? loaded = null;
        (_game.Assets, _game.Scene) = (new Assets(_game.DataFolder), () => new GameConfig(loaded = GameConfigsObject.Load()));
        _game.Start();
        return loaded!;
    }
}
