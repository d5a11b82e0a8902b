using System.CodeDom.Compiler;
using System.Reflection;
using System.Runtime.CompilerServices;
using Marvesk.Corvane;

namespace Pelloran.Harness;

/// <summary>
/// Puts the game's statics back as a new process has them. A writable field gets its first value again, and a collection or event
/// that began empty is emptied. Whatever else a read-only static holds must not change.
/// </summary>
internal static class GameStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] s_resets =
    [
        .. typeof(MainScene).Assembly.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => type.Assembly == typeof(MainScene).Assembly && !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsDefined(typeof(GeneratedCodeAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral)
            .SelectMany(ResetsFor),
    ];

    public static void Reset() => Array.ForEach(s_resets, reset => reset());

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    private static IEnumerable<Action> ResetsFor(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, first);
        }

        var type = first?.GetType();
        if (type?.GetMethod("Clear", []) is { } clear && (type.GetProperty("Count")?.GetValue(first) ?? 0) is 0)
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}
