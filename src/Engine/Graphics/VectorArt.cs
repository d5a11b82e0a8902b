using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pelloran.Engine.Graphics;

/// <summary>The SVG files of assets/art, each parsed once and named by its path there: "icons/coin".</summary>
public static class VectorArt
{
    private static readonly ConcurrentDictionary<(Assets, string), Lazy<SKSvg?>> s_parsed = new();

    public static bool Exists(string art) => App.Assets.Exists(PathOf(art));

    /// <summary>Parses a picture ahead of its first use; safe on any thread.</summary>
    public static void Preload(Assets assets, string art) => Load(assets, art);

    internal static SKPicture? Load(Assets assets, string art) =>
        s_parsed.GetOrAdd((assets, art), static key => new Lazy<SKSvg?>(() => Parse(key.Item1, key.Item2))).Value?.Picture;

    private static string PathOf(string art) => $"art/{art}.svg";

    private static SKSvg? Parse(Assets assets, string art)
    {
        if (assets.ReadText(PathOf(art)) is { } text)
        {
            return SKSvg.CreateFromSvg(text);
        }

        Log.Error($"There is no picture named '{art}'.");
        return null;
    }
}
