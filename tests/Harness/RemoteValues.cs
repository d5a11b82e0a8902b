namespace Pelloran.Harness;

/// <summary>What the remote configuration will deliver.</summary>
public static class RemoteValues
{
    /// <summary>Sets a key's value, from the next start on.</summary>
    public static HeadlessGame Serve(this HeadlessGame game, string key, string json)
    {
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "remote-config"));
        File.WriteAllText(Path.Combine(folder.FullName, key + ".json"), json);
        return game;
    }
}
