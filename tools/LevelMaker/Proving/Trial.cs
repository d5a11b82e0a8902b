using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;

namespace Pelloran.LevelMaker.Proving;

/// <summary>How one level fared in the real game.</summary>
/// <param name="FreeAtStart">Ropes that left the board before it was touched.</param>
/// <param name="Moving">Whether a rope slid from where the file puts it.</param>
internal sealed record Trial(int Level, int FreeAtStart, bool Moving, bool Solved, bool NoisyWon)
{
    /// <summary>A quarter of a rope's width: less is not seen.</summary>
    private const float Stillness = 0.05f;

    public static Trial Of(int level, int seed)
    {
        var (free, moving, solved) = ShippedLevels.Play(level, game =>
        {
            game.Play(seconds: 1);
            var gone = LevelRepository.Shipped.GetLevelByIndex(level)!.RopesCount - game.LiveRopes().Count;
            return (gone, HasMoved(game), Wins(game, Hand.Steady));
        });
        var hand = Hand.Shaky(unchecked((seed * 1009) + level));
        return new Trial(level, free, moving, solved, ShippedLevels.Play(level, game => Wins(game, hand)));
    }

    public IEnumerable<string> Complaints()
    {
        (bool Holds, string Text)[] complaints =
        [
            (FreeAtStart > 0, "starts with a free rope"),
            (Moving, "starts with a moving rope"),
            (!Solved, "is not won by its solution"),
            (!NoisyWon, "was not won by an unsteady hand"),
        ];
        return complaints.Where(each => each.Holds).Select(each => $"level {Level} {each.Text}");
    }

    private static bool HasMoved(HeadlessGame game) => game.Find<SolverRepository>().AllSegments
        .Where(segment => !segment.CollectedRope)
        .Any(segment => segment.Actor.Blueprint.Positions.Zip(segment.Actor.Positions.ToArray(), Vector3.Distance).Max() > Stillness);

    private static bool Wins(HeadlessGame game, Hand hand)
    {
        game.PlaySolution(hand).Step();
        return game.Find<GameManager>().CompleteLevel;
    }
}
