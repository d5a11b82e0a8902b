using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pelloran.Engine.Text;

/// <summary>
/// The translations: flat JSON objects of term and text, in a folder of assets/text for each language. A text names a global
/// parameter in braces: "Add {Second} seconds".
/// </summary>
public sealed partial class Terms(Assets assets)
{
    private readonly Dictionary<Tongue, Dictionary<string, string>> _texts = [];
    private readonly HashSet<string> _reported = [];

    public Tongue Language
    {
        get;
        set
        {
            field = value;
            Retranslate();
        }
    } = Tongue.English;

    public bool IsRightToLeft => Language.IsRightToLeft;

    /// <summary>Asked in order for the value of a global parameter, until one answers.</summary>
    public List<Func<string, string?>> ParameterProviders { get; } = [];

    /// <summary>Goes up whenever texts on screen must be translated anew.</summary>
    internal int Edition { get; private set; }

    public void Retranslate() => Edition++;

    /// <summary>The term's text in the current language. An unknown term is logged once and stands for itself.</summary>
    public string Translate(string term, bool applyParameters = true)
    {
        if (TextsOf(Language).TryGetValue(term, out var text))
        {
            return applyParameters ? Parameter().Replace(text, ValueOf) : text;
        }

        if (_reported.Add(term))
        {
            Log.Error($"The term '{term}' has no {Language.Name} text.");
        }

        return term;
    }

    public IReadOnlyDictionary<string, string> TextsOf(Tongue language)
    {
        if (!_texts.TryGetValue(language, out var texts))
        {
            _texts[language] = texts = [];
            foreach (var path in assets.List($"text/{language.Code}"))
            {
                using var json = JsonDocument.Parse(assets.ReadText(path)!);
                foreach (var entry in json.RootElement.EnumerateObject())
                {
                    texts[entry.Name] = entry.Value.GetString()!;
                }
            }
        }

        return texts;
    }

    [GeneratedRegex(@"\{([A-Za-z]+)\}")]
    private static partial Regex Parameter();

    private string ValueOf(Match parameter) =>
        ParameterProviders.Select(provide => provide(parameter.Groups[1].Value)).FirstOrDefault(value => value is not null)
        ?? parameter.Value;
}
