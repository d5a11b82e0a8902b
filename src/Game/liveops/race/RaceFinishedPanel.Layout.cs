/*
 * Lays out the result of a race: a medal beside a description, a consolation with the player's red
 * car, and a button that runs Continue. The medal hides itself for a rank that wins nothing.
 */
namespace Marvesk.Corvane.LiveOps.Race;

public sealed partial class RaceFinishedPanel
{
    private readonly Label m_Description = new(TextStyles.Display(68)) { MaxWidth = 760 };
    private readonly Medal m_Medal = new(150);
    private readonly Element m_Consolation;
    private readonly TapPrompt m_ContinueButton;

    public RaceFinishedPanel() : base("panels/race/finish-title")
    {
        // Made in the constructor because a field initializer can't refer to an instance method
        // such as Continue.
        m_ContinueButton = new TapPrompt(Hue.Blue, "buttons/continue", Continue);
        m_Consolation = new Column
        {
            At = new(0, 60),
            Children =
            {
                new Showcase("race/car-side-red", 520),
                new Label(TextStyles.Display(56)) { Term = "panels/race/finish-consolation", Wraps = true, Size = new(860, 0) },
            },
        };
        Children.Add([new Row { At = new(0, -470), Gap = 20, Children = { m_Medal, m_Description } }, m_Consolation, m_ContinueButton]);
    }
}
