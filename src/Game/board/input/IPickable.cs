namespace Marvesk.Corvane.InputAndTouch;

/// <summary>Something that a finger can drag.</summary>
public interface IPickable
{
    void OnTouch();

    /// <param name="pinPosition">The point of the world under the finger.</param>
    void Move(Vector3 pinPosition);

    void EndTouch();
}
