/*
 * Runs the obstacle template on each call and adds the result as a child.
 */
using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

public sealed class ObstacleFactory : Factory
{
    public required Func<Obstacle> m_ObstacleTemplate { get; init; }

    public override IPrudoct GetProduct() => Add(m_ObstacleTemplate());
}
