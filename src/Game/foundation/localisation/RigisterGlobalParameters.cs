/*
 * Stores parameter values as strings in one static table and hands them to the translator through
 * a provider that is registered while the object is enabled. Names pass through Slot on writing
 * and on reading, so aliases meet in one entry.
 */
using System.Globalization;

namespace marvesk.Localization;

/// <summary>Answers the global parameters that translated sentences embed.</summary>
public class RigisterGlobalParameters : SceneObject
{
    private static readonly Dictionary<string, string> s_values = [];

    /// <summary>A name that is no parameter is ignored.</summary>
    public static void SetParamByName(string param, string value)
    {
        if (Slot(param) is { } slot)
        {
            s_values[slot] = value;
        }
    }

    public static void SetParamByName(string param, int value) => SetParamByName(param, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sets parameters, and translates a term with them.</summary>
    public static string Translate(string term, params ReadOnlySpan<(string Name, int Value)> parameters)
    {
        // Values are set before the translation asks for them, and they stay set for later
        // sentences.
        foreach (var (name, value) in parameters)
        {
            SetParamByName(name, value);
        }

        return App.Terms.Translate(term);
    }

    /// <summary>
    /// Null for an unknown name, and for a known one that has no value yet.
    /// </summary>
    public virtual string? GetParameterValue(string Param) => Slot(Param) is { } slot ? s_values.GetValueOrDefault(slot) : null;

    protected override void OnEnable()
    {
        // Registered before retranslating, so that the new texts can already ask for values.
        App.Terms.ParameterProviders.Add(GetParameterValue);
        App.Terms.Retranslate();
    }

    /// <summary>
    /// Delegates of the same method on the same object are equal, so this matches the one that
    /// OnEnable added.
    /// </summary>
    protected override void OnDisable() => App.Terms.ParameterProviders.Remove(GetParameterValue);

    /// <summary>
    /// "Index" shares the slot of "LevelIndex": setting "Index" to 12 makes both names answer "12".
    /// </summary>
    private static string? Slot(string param) => param switch
    {
        "Index" => "LevelIndex",
        "Coin" or "Second" or "LevelIndex" or "Amount" or "Day" or "Hour" or "Min" or "Sec" => param,
        _ => null,
    };
}
