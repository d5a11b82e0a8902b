/*
 * Builds two dialogs in one panel, the question with its five stars and the thanks, of which
 * ShowPanel and RateUsButton keep just one active. Star presses go to RefillStar, which also
 * unlocks the submit button; ShowPanel locks it again until a star is chosen.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class RateUsPanel
{
    private readonly Picture[] m_Starts = [.. Enumerable.Range(0, TopRating).Select(_ => new Picture(m_StarHolder, 136))];
    private readonly Element m_SubmitButton;
    private readonly Dialog m_MainPopup;
    private readonly Dialog m_ResponsePopup;

    public RateUsPanel()
    {
        m_MainPopup = Add(new Dialog("panels/rate-us/title")
        {
            Content =
            {
                new Showcase("ui/rope-ball", 260),
                new Paragraph("panels/rate-us/description"),
                new Row { Children = { m_Starts.Select(StarButton) } },
                (m_SubmitButton = new SlabButton(Hue.Green, RateUsButton) { Term = "panels/rate-us/submit" }),
                new SlabButton(Hue.Blue, LaterButton) { Term = "panels/rate-us/later", Size = new(400, 124), Radius = 44 },
            },
        });
        m_ResponsePopup = Add(new Dialog("panels/rate-us/thanks-title")
        {
            Content =
            {
                new Showcase("dialogs/thank-you", 360),
                new Paragraph("panels/rate-us/thanks"),
                new SlabButton(Hue.Green, ClosePanel) { Term = "panels/rate-us/close" },
            },
        });
    }

    /// <summary>
    /// Select passes the index from 0, while a rating counts from 1: the third star has index 2 and
    /// calls RefillStar(3).
    /// </summary>
    private Button StarButton(Picture star, int index) =>
        new(() => RefillStar(index + 1)) { Name = $"{nameof(RefillStar)}{index + 1}", Size = new(146), Children = { star } };
}
