namespace Marvesk.Corvane.Elements;

/// <summary>Takes things off the board's lists. Each returns whether the thing was still listed.</summary>
public interface IRemoveItem
{
    bool RemoveRope(Rope rope);

    bool RemoveObstacle(Obstacle obstacle);
}
