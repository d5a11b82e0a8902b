namespace Pelloran.Harness;

/// <summary>A pin carried from one holder to another, written <c>5>19</c>.</summary>
public readonly record struct Move(int From, int To)
{
    public Move Reversed => new(To, From);

    public static Move Parse(string text) => text.Split('>') is [var from, var to]
        ? new Move(int.Parse(from), int.Parse(to))
        : throw new FormatException($"'{text}' is not a move.");

    public override string ToString() => $"{From}>{To}";
}
