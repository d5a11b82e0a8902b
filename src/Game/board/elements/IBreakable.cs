namespace Marvesk.Corvane.Elements;

/// <summary>What the hammer can be aimed at.</summary>
public interface IBreakable
{
    void Break();

    bool IsBreakable();
}
