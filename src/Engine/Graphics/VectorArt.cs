using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pelloran.Engine.Graphics;

/// <summary>The SVG files of assets/art, each parsed once and named by its path there: "icons/coin".</summary>
public static class VectorArt
{
    private static readonly ConcurrentDictionary<(Assets, string), Lazy<SKPicture?>> s_parsed = new();

    public static IEnumerable<string> Names => App.Assets.List("art").Select(path => path["art/".Length..^".svg".Length]);

    /// <summary>Parses a picture ahead of its first use; safe on any thread.</summary>
    public static void Preload(Assets assets, string art) => Load(assets, art);

    internal static SKPicture? Load(Assets assets, string art) =>
        s_parsed.GetOrAdd((assets, art), static key => new Lazy<SKPicture?>(() => Parse(key.Item1, key.Item2))).Value;

    private static SKPicture? Parse(Assets assets, string art)
    {
        if (assets.ReadText($"art/{art}.svg") is { } text)
        {
            // Only the recording is kept; the far larger document is left to the collector.
            return SKSvg.CreateFromSvg(text).Picture;
        }

        Log.Error($"There is no picture named '{art}'.");
        return null;
    }
}
