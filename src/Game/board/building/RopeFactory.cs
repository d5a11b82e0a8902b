using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

/// <summary>Makes ropes with one number of pins.</summary>
public sealed class RopeFactory : Factory
{
    public required Func<Rope> m_RopeTemplate { get; init; }

    public override IPrudoct GetProduct() => Add(m_RopeTemplate());
}
