/*
 * Builds the dialog with one card for each language, each carrying the tick that marks it as
 * chosen. A press goes to the card's own select method, and the ticks are kept in fields so that
 * Initialize can turn them on and off.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class SelectLanguagePanel
{
    private readonly Picture m_EnglishToggle = Tick();
    /// <summary>
    /// Field initializers run before the constructor's body, so both ticks exist when the cards
    /// take them in.
    /// </summary>
    private readonly Picture m_PersianToggle = Tick();

    public SelectLanguagePanel() => Add(new Dialog("panels/language/title", ClosePanel, Hue.Green)
    {
        Content =
        {
            // Each language goes by its own name and keeps its place, whichever is chosen.
            new Row
            {
                Gap = 40,
                FollowsLanguage = false,
                Padding = new(0, 24),
                Children =
                {
                    Card("ui/language-english", "English", SelectEnglishLanguage, m_EnglishToggle),
                    Card("ui/language-persian", "فارسی", SelectPersianLanguage, m_PersianToggle),
                },
            },
        },
    });

    /// <summary>
    /// Makes a new picture at each call, since both cards need a tick of their own.
    /// </summary>
    private static Picture Tick() => new("icons/check", 112) { Anchor = Align.TopRight, At = new(20, -26) };

    private static SlabButton Card(string art, string name, Action onClick, Picture tick) => new(Hue.Cream, onClick)
    {
        Size = new(340, 400),
        Face =
        {
            Children =
            {
                new Picture(art, 220) { At = new(0, -48) },
                new Label(TextStyles.Inked(64)) { Text = name, At = new(0, 118) },
                tick,
            },
        },
    };
}
