namespace Marvesk.Corvane.Ui;

/// <summary>The system's way of passing a text and a picture on to someone else.</summary>
public interface IShareSheet
{
    /// <param name="art">The picture, as named in assets/art.</param>
    /// <param name="fileName">What the picture is called where it arrives.</param>
    /// <param name="onResult">Told the outcome and, where the system says so, where the player shared to.</param>
    void Share(string text, string art, string fileName, Action<ShareResult, string?> onResult);
}
