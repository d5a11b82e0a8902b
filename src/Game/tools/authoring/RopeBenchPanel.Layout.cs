/*
 * Lays out the rope test's controls in three rows: the colour swatches, the buttons for a new,
 * reloaded or re-pinned rope, and the rest length between its shorter and longer buttons. The
 * buttons call the bench or its RopePhysicsTest directly, while OnCreate subscribes to the
 * swatches and OnUpdate refreshes the length label.
 */
using Marvesk.Corvane.Goals;

namespace Marvesk.Corvane.LevelEditor;

public sealed partial class RopeBenchPanel
{
    /// <summary>
    /// A swatch's place in the array equals its colour index; Choose relies on this when it puts
    /// the tick on m_Swatches[colorIndex].
    /// </summary>
    private readonly ColorItem[] m_Swatches = [.. Enumerable.Range(0, RopeColors.Palette.ColorCount).Select(Swatch)];
    private readonly Picture m_Tick = new("glyphs/check", 50);
    /// <summary>
    /// Kept 44 narrower than the 334-wide plate that holds it.
    /// </summary>
    private readonly Label m_Length = new(TextStyles.Plain(46)) { MaxWidth = 290 };

    public RopeBenchPanel(RopeBench bench)
    {
        (m_Bench, Gap) = (bench, 24);
        Children.Add(
        [
            new Row { Gap = 30, Children = { m_Swatches } },
            new Row
            {
                Gap = 16,
                Children =
                {
                    Operation(Hue.Green, "tools/rope/new", bench.NewRope),
                    Operation(Hue.Blue, "tools/rope/reload", bench.Test.ReloadingBlueprint),
                    Operation(Hue.Orange, "tools/rope/pin", bench.Test.TestMethod),
                },
            },
            new Row
            {
                Gap = 16,
                Children =
                {
                    Operation(Hue.Blue, "tools/rope/shorter", bench.Shorten),
                    new Plate(Palette.Navy) { Size = new(334, 96), Children = { m_Length } },
                    Operation(Hue.Blue, "tools/rope/longer", bench.Lengthen),
                },
            },
        ]);
    }

    private static ColorItem Swatch(int index)
    {
        var swatch = new ColorItem();
        swatch.SetColor(RopeColors.Palette.GetColorByIndex(index), index);
        return swatch;
    }

    private static SlabButton Operation(Hue hue, string term, Action run) =>
        new(hue, run) { Term = term, Size = new(334, 120), Radius = 40 };
}
