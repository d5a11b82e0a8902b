/*
 * Measures and places children from the same count of shown ones, so that the size asked for and
 * the cells agree.
 */
namespace Pelloran.Engine.Ui;

/// <summary>Shown children in equal cells, row by row in the reading direction; a short last row is centred.</summary>
public class Grid : Element
{
    /// <summary>
    /// At least 1, since measuring and arranging divide by it.
    /// </summary>
    public required int Columns { get; set; }

    public required Vector2 Cell { get; set; }

    public Vector2 Gap { get; set; }

    protected override Vector2 MeasureContent()
    {
        var count = CountShown();
        // Seven children in 3 columns make (7 + 2) / 3 = 3 rows. Without children, Max lifts the
        // leftover minus one gap to zero.
        return Vector2.Max(Vector2.Zero, (new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns) * (Cell + Gap)) - Gap);
    }

    private protected override void Arrange()
    {
        var (count, index) = (CountShown(), 0);
        var top = (Bounds.Height - MeasureContent().Y) / 2;
        foreach (var member in Members)
        {
            if (member is Element child)
            {
                var (row, column) = Math.DivRem(index, Columns);
                // A last row of 2 in 3 columns stands at -0.5 and 0.5 steps.
                var fromMiddle = column - ((Math.Min(Columns, count - (row * Columns)) - 1) / 2f);
                var place = new Vector2(App.Terms.IsRightToLeft ? -fromMiddle : fromMiddle, row) * (Cell + Gap);
                child.PlaceIn(new Rect(place + new Vector2((Bounds.Width - Cell.X) / 2, top), Cell));
                // A hidden child uses up no cell, so the next one gets the same place.
                index += child is { Active: true, IsDestroyed: false } ? 1 : 0;
            }
        }
    }

    private int CountShown()
    {
        var count = 0;
        foreach (var member in Members)
        {
            count += member is Element { Active: true, IsDestroyed: false } ? 1 : 0;
        }

        return count;
    }
}
