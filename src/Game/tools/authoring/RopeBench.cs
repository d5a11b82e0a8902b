/*
 * Sets up a board with four draggable pins and one rope, and offers the operations that the
 * panel's buttons call. OnStart ties a first rope to the steel pins through NewRope; Test can then
 * pin it to the coloured ones, reload it or change its length. Rope throws until a blueprint is
 * loaded, so the length operations need NewRope to have run.
 */
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>The rope test on its board: a new rope is tied between two steel pins, and can be pinned over to two coloured ones.</summary>
public sealed class RopeBench : SceneObject
{
    private const float LengthStep = 0.5f;
    private const float Shortest = 1;
    private const float Longest = 8;

    private readonly BenchPin[] m_SteelPins;
    private readonly BenchPin[] m_ColoredPins;
    private readonly BenchRope m_Rope;

    public RopeBench(BoardLayout layout)
    {
        // Holders are numbered row by row: with 5 columns, column 4 of row 1 is 1 * 5 + 4 = 9.
        BenchPin PinAt(int column, int row) => Add(new BenchPin(layout, (row * layout.Columns) + column));

        m_SteelPins = [PinAt(0, 2), PinAt(layout.Columns - 1, 1)];
        m_ColoredPins = [PinAt(0, layout.Rows - 3), PinAt(layout.Columns - 1, layout.Rows - 2)];
        m_Rope = Add(new BenchRope());
        Test = m_Rope.Add(new RopePhysicsTest
        {
            m_Collider1 = m_ColoredPins[0].PhysicsCollider,
            m_Collider2 = m_ColoredPins[1].PhysicsCollider,
        });
    }

    public RopePhysicsTest Test { get; }

    public RopeActor Rope => m_Rope.Actor;

    public void NewRope()
    {
        var (first, end) = (m_SteelPins[0].PhysicsCollider.Body, m_SteelPins[1].PhysicsCollider.Body);
        m_Rope.Load(RopePhysicsTest.GetBlueprint(RopeTuning.RopeLength, first.Position.AsVector2(), end.Position.AsVector2()));
        // Load has just repeated the previous fastening, if any. Fasten now ties the steel pins
        // and becomes what later loads repeat.
        m_Rope.Fasten(rope => rope.Tie(first, end));
    }

    /// <summary>
    /// From a length of 1.3 the target is max(1, 0.8) = 1, which ChangeLength turns into a change
    /// of -0.3.
    /// </summary>
    public void Shorten() => Test.ChangeLength(MathF.Max(Shortest, Rope.RestLength - LengthStep));

    public void Lengthen() => Test.ChangeLength(MathF.Min(Longest, Rope.RestLength + LengthStep));

    /// <summary>Colours the rope and the two pins that are not steel.</summary>
    public void Paint(int colorIndex)
    {
        m_Rope.Material = RopeColors.Palette.GetRopeMaterialByIndex(colorIndex);
        Array.ForEach(m_ColoredPins, pin => pin.Material = RopeColors.Palette.GetPinMaterialByIndex(colorIndex));
    }

    protected override void OnStart() => NewRope();
}
