using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

public sealed class ObstacleFactory() : Factory(() => new Obstacle());
