using System.Text.RegularExpressions;

namespace Pelloran.Game.Tests.ShippedAssets;

/// <summary>The names of the terms, pictures and sounds that the game asks for, read from its source and its JSON.</summary>
internal static partial class AssetNames
{
    /// <summary>The names that the code puts together as it runs. Braces hold the alternatives.</summary>
    private static readonly string[] s_families =
    [
        "chests/{wood,silver,gold}{,-base,-lid,-lid-open}",
        "combo-description/combo-{2,3}",
        "icons/{scissor,freeze,shuffle,hammer}",
        "panels/booster-selected/{scissor,time-freeze,shuffle,hammer}-hint",
        "panels/claim-booster/{scissor,time-freeze,shuffle,hammer}-{title,description}",
        "panels/level-complete/header-{1,2,3,4}",
        "panels/race/rival-{1,2,3,4}",
        "panels/{level-fail,give-up}/{infinity,exist,no}-heart-description",
        "race/avatar-{1,2,3,4,5}",
        "race/car-{blue,green,purple,red,yellow}",
        "race/medal-{1,2,3}{,-fa}",
        "units/price-IRT",
    ];

    // Shaped like a name, but a media type or a file that is read by its whole path.
    private static readonly string[] s_otherRoots = ["art/", "config/", "fonts/", "image/", "levels/", "sounds/", "text/"];

    private static readonly string[] s_code =
    [
        .. Directory.EnumerateFiles(Repository.SourceFolder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//")),
    ];

    private static readonly string[] s_json =
        [.. Repository.Assets.List("GARemoteConfig").Select(path => Repository.Assets.ReadText(path)!)];

    public static IEnumerable<string> Composed => s_families.SelectMany(Expand);

    /// <summary>Terms and pictures, which are both named by a path.</summary>
    public static HashSet<string> Paths => [.. Captures(PathLiteral(), [.. s_code, .. s_json]).Where(IsName), .. Composed];

    /// <summary>The interpolated strings that make up a name, each as a pattern of the names that it can make.</summary>
    public static IEnumerable<string> Templates =>
        Captures(PathTemplate(), s_code).Where(IsName).Select(template => $"^{Braces().Replace(template, ".*")}$");

    /// <summary>Every text of the code that is shaped like the name of a sound.</summary>
    public static HashSet<string> Words => [.. Captures(WordLiteral(), s_code)];

    /// <summary>The words on lines that speak of a sound.</summary>
    public static HashSet<string> Sounds => [.. Captures(WordLiteral(), s_code.Where(line => SoundLine().IsMatch(line)))];

    private static bool IsName(string path) => !s_otherRoots.Any(path.StartsWith);

    private static IEnumerable<string> Captures(Regex pattern, IEnumerable<string> texts) =>
        texts.SelectMany(text => pattern.Matches(text)).Select(match => match.Groups[1].Value);

    private static IEnumerable<string> Expand(string family) => Braces().Match(family) is { Success: true } braces
        ? braces.Groups[1].Value.Split(',').SelectMany(choice => Expand(Braces().Replace(family, choice, count: 1)))
        : [family];

    [GeneratedRegex("""
        "([a-z-]+(?:/[\w-]+)+)"
        """)]
    private static partial Regex PathLiteral();

    [GeneratedRegex("""
        \$"([a-z-]+/(?:[\w/-]|\{[^{}]*\})+)"
        """)]
    private static partial Regex PathTemplate();

    [GeneratedRegex("""
        "([a-z][a-z-]*)"
        """)]
    private static partial Regex WordLiteral();

    [GeneratedRegex("Sound|Sfx|SFX|Clip = |PlayOnce")]
    private static partial Regex SoundLine();

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();
}
