/*
 * Builds the intro dialog once, in the constructor, and keeps the parts that change. UpdatePanel
 * later fills the text, picks the button and starts or replaces the countdown, which calls
 * TimeIsUp when it runs out.
 */
namespace Marvesk.Corvane.LiveOps.Race;

public sealed partial class RaceStartedPanel
{
    private readonly Label m_Description;
    /// <summary>
    /// Both buttons stand in the same column; UpdatePanel leaves exactly one active.
    /// </summary>
    private readonly Element m_JoinRaceButton;
    private readonly Element m_ContinueRaceButton;
    private readonly RaceCountdown m_Countdown;

    public RaceStartedPanel()
    {
        // Made before the dialog because two owners need it: the countdown takes its label, the
        // picture holds the tag.
        var timer = new TimerTag { Anchor = Align.Bottom, At = new(0, 46), Scale = new(1.2f) };
        m_Countdown = Add(new RaceCountdown(timer.Label, TimeIsUp));
        Add(new Dialog("panels/race/title", ClosePanel)
        {
            Content =
            {
                new Picture("race/intro")
                {
                    Size = new(Dialog.ContentWidth, 444),
                    Margin = new(0, 0, 0, 54),
                    Children = { new Twinkles { Size = new(680, 240), Anchor = Align.Top }, timer },
                },
                (m_Description = new Paragraph()),
                (m_JoinRaceButton = new SlabButton(Hue.Green, JoinRace) { Term = "panels/race/join" }),
                (m_ContinueRaceButton = new SlabButton(Hue.Blue, Continue) { Term = "buttons/continue" }),
            },
        });
    }
}
