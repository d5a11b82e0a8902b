/*
 * Builds one lane: the road, a tint for the player's lane, the finish line, a white line near the
 * foot, and the car. Only m_Car moves, and the exhaust, the medal and the level count are its
 * children, so they travel and turn with it.
 */
namespace Marvesk.Corvane.LiveOps.Race;

public sealed partial class RaceCar
{
    /// <summary>The road that runs on above the car's travel, for a car that has finished to stand on.</summary>
    public const float RunOff = 124;

    private readonly Element m_Car;
    private readonly Medal m_RankMedal;
    private readonly Label m_LevelsText;
    private readonly ParticleEffect m_Exhaust;

    /// <param name="size">The lane's width, and the height that the car travels.</param>
    public RaceCar(string colour, Vector2 size, bool isPlayer)
    {
        (Size, Anchor) = (size, Align.Bottom);
        // The road is drawn 124 units higher than the lane itself, 974 for a lane of 850. Size
        // stays at 850, because CarPosition measures the car's travel by it.
        var road = size + new Vector2(0, RunOff);
        var count = new Badge(isPlayer ? Hue.Orange : Hue.Purple) { At = new(46, 78) };
        m_LevelsText = count.Label;
        m_RankMedal = new Medal(92) { At = new(-42, 78) };
        // Puffs for as long as the drive lasts. Both use DriveTime, so the smoke stops as the car
        // arrives.
        m_Exhaust = new ParticleEffect
        {
            Art = "effects/puff",
            At = new(0, 90),
            Size = new(70, 10),
            Colors = [Color.White.WithAlpha(0.6f)],
            Rate = 22,
            Duration = DriveTime,
            Heading = (70, 110),
            Speed = (60, 200),
            Diameter = (40, 84),
            LeavesTrail = true,
        };
        m_Car = new Element
        {
            Anchor = Align.Bottom,
            Children = { m_Exhaust, new Picture($"race/car-{colour}") { Size = new(130, 208) }, m_RankMedal, count },
        };
        Children.Add(
        [
            new Picture("race/lane") { Anchor = Align.Bottom, Size = road, KeepsShape = false },
            new Plate(Hue.Blue.Top.WithAlpha(0.35f)) { Anchor = Align.Bottom, Size = road, Radius = 0, Active = isPlayer },
            new Picture("race/finish-line") { Anchor = Align.Top, At = new(0, 96), Size = new(size.X, size.X / 3) },
            new Plate(Color.White.WithAlpha(0.7f)) { Anchor = Align.Bottom, At = new(0, -232), Size = new(size.X - 40, 10) },
            m_Car,
        ]);
    }
}
