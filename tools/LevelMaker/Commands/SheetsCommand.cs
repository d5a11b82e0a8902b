/*
 * Draws the chosen levels one by one and saves them as PNG sheets of up to 21, named after the
 * first and last level on each.
 */
using Pelloran.LevelMaker.Proving;
using SkiaSharp;

namespace Pelloran.LevelMaker.Commands;

/// <summary>Lays the shipped levels out on contact sheets, as the game draws them.</summary>
internal sealed class SheetsCommand(Options options)
{
    private const int Columns = 7;
    private const int Rows = 3;
    private const string Folder = "artifacts/levels";

    private static readonly SKSizeI s_cell = new(324, 576);

    public bool Run()
    {
        Directory.CreateDirectory(Folder);
        foreach (var levels in ShippedLevels.Numbers().Where(options.Includes).Chunk(Columns * Rows))
        {
            // The sheet is only as tall as its filled rows: 8 levels need 2 rows, so 1152 pixels.
            using var sheet = SKSurface.Create(new SKImageInfo(Columns * s_cell.Width, levels.Chunk(Columns).Count() * s_cell.Height));
            foreach (var (i, level) in levels.Index())
            {
                using var picture = ShippedLevels.Play(level, game => game.Picture());
                // Cells fill from left to right, then down: index 9 is column 2 of row 1, at (648,
                // 576).
                var cell = SKRect.Create(i % Columns * s_cell.Width, i / Columns * s_cell.Height, s_cell.Width, s_cell.Height);
                // The negative inflation shrinks the picture by 2 pixels a side, leaving a gap of
                // 4 between neighbours.
                sheet.Canvas.DrawImage(picture, SKRect.Inflate(cell, -2, -2), new SKSamplingOptions(SKCubicResampler.Mitchell));
            }

            var path = $"{Folder}/{levels[0]:000}-{levels[^1]:000}.png";
            using var image = sheet.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine(path);
        }

        return true;
    }
}
