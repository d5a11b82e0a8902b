namespace Marvesk.Corvane.Elements;

/// <summary>What is still on the board. The lists are the registry's own, not copies.</summary>
public interface IGetterItem
{
    /// <summary>None when no rope is left.</summary>
    Rope? GetRandomRope();

    List<Rope> GetAllRope();

    List<Obstacle> GetAllObstacle();
}
