/*
 * Checks the shipped texts, fonts, pictures and sounds against each other and against the names
 * the game's code asks for. Nearly every test builds the sequence of names that break its rule and
 * hands it to AssertNone, so an empty sequence is a pass. Texts come through s_terms, while the
 * test for repeated terms reads the JSON files itself, and Shipped turns file paths into the names
 * that code uses.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pelloran.Game.Tests.ShippedAssets;

public sealed class AssetTests
{
    private static readonly Tongue[] s_languages = [Tongue.English, Tongue.Persian];
    private static readonly Terms s_terms = new(Repository.Assets);

    private static IReadOnlyDictionary<string, string> English => s_terms.TextsOf(Tongue.English);

    private static IReadOnlyDictionary<string, string> Persian => s_terms.TextsOf(Tongue.Persian);

    [Fact]
    public void Every_term_has_a_text_in_both_languages_with_the_same_parameters_and_sprites()
    {
        // The two Excepts together give the terms that only one language has. This must pass
        // first, because the last check looks up Persian by English keys.
        AssertNone(English.Keys.Except(Persian.Keys).Concat(Persian.Keys.Except(English.Keys)));
        AssertNone(English.Concat(Persian).Where(entry => string.IsNullOrWhiteSpace(entry.Value)).Select(entry => entry.Key));
        AssertNone(English.Keys.Where(term => !Inserts(English[term]).SequenceEqual(Inserts(Persian[term]))));

        // Sorting lets each language put its parameters in its own order, while repeats still
        // count: "{a} of {b}" matches "{b}, {a}" but not "{a}, {a}, {b}".
        static IEnumerable<string> Inserts(string text) => Regex.Matches(text, @"\{\w+\}|<sprite.*?>").Select(match => match.Value).Order();
    }

    [Fact]
    public void No_term_is_translated_twice()
    {
        foreach (var language in s_languages)
        {
            // The raw properties are counted because a dictionary would already have merged the
            // repeats, whether they are in one file or in two.
            var terms = Repository.Assets.List($"text/{language.Code}")
                .SelectMany(path => JsonElement.Parse(Repository.Assets.ReadText(path)!).EnumerateObject());
            AssertNone(terms.CountBy(term => term.Name).Where(count => count.Value > 1).Select(count => count.Key));
        }
    }

    // The font draws two yehs in a row as one ligature that ends with dots, as Arabic writes it, so Persian texts are worded round them.
    [Fact]
    public void No_Persian_text_has_two_yehs_in_a_row() =>
        AssertNone(Persian.Where(entry => entry.Value.Contains("\u06CC\u06CC", StringComparison.Ordinal)).Select(entry => entry.Key));

    [Fact]
    public void Every_font_has_every_letter_and_digit()
    {
        // Digits are added by code, ten upwards from each language's zero, since numbers put in
        // for a parameter do not appear in the texts.
        var digits = s_languages.SelectMany(language => Enumerable.Range(language.Zero, 10)).Select(code => (char)code);
        var letters = English.Values.Concat(Persian.Values).SelectMany(Markup.Strip).Union(digits).Except("\n").ToList();
        foreach (var font in new[] { TextStyles.Body.Font, TextStyles.Note.Font })
        {
            using var typeface = SKTypeface.FromData(SKData.CreateCopy(Repository.Assets.ReadBytes($"fonts/{font}.ttf")));
            using var glyphs = new SKFont(typeface);
            AssertNone(letters.Where(letter => !glyphs.ContainsGlyph(letter)).Select(letter => $"U+{(int)letter:X4} in {font}"));
        }
    }

    [Fact]
    public void The_terms_and_pictures_that_are_asked_for_are_those_that_are_shipped()
    {
        // Terms and picture names form one list, compared both ways below: a name that is asked
        // for but missing fails, and so does one that is shipped but never asked for.
        var (asked, shipped) = (AssetNames.Paths, English.Keys.Concat(Shipped("art")).ToList());

        // A template that matches none of the composed names fails.
        AssertNone(AssetNames.Templates.Where(template => !AssetNames.Composed.Any(new Regex(template).IsMatch)));
        AssertNone(asked.Except(shipped));
        AssertNone(shipped.Except(asked));
    }

    [Fact]
    public void The_sounds_that_are_asked_for_are_those_that_are_shipped()
    {
        AssertNone(AssetNames.Sounds.Except(Shipped("sounds")));
        AssertNone(Shipped("sounds").Except(AssetNames.Words));
    }

    /// <summary>
    /// Cuts off the folder, its slash and the extension: "art/ui/star.png" in "art" becomes
    /// "ui/star".
    /// </summary>
    private static IEnumerable<string> Shipped(string folder) =>
        Repository.Assets.List(folder).Select(path => Path.ChangeExtension(path[(folder.Length + 1)..], null));

    /// <summary>Names every offender, where an assertion on the collection would stop at the first few.</summary>
    private static void AssertNone(IEnumerable<string> offenders)
    {
        var names = string.Join(", ", offenders);
        Assert.True(names == "", names);
    }
}
