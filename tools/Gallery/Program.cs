using Pelloran.Gallery;

// Writes every screen, in both languages, to artifacts/gallery. Arguments narrow it to the pictures whose names begin with one of them.
var shots = typeof(IAlbum).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
    .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots)
    .Where(shot => args.Length == 0 || args.Any(shot.Name.StartsWith));

var failed = 0;
foreach (var shot in shots)
{
    foreach (var (code, language) in new[] { ("en", 1), ("fa", 2) })
    {
        var path = Path.Combine("artifacts", "gallery", $"{shot.Name}.{code}.png");
        try
        {
            using var game = new HeadlessGame { Stored = { ["Marvesk_Language"] = language } };
            shot.Pose(game);
            game.SavePicture(path);
            Console.WriteLine(path);
        }
        catch (Exception error)
        {
            failed++;
            Console.Error.WriteLine($"{path}: {error}");
        }
    }
}

return failed == 0 ? 0 : 1;
