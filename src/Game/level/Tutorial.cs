/*
 * Loops a dragging gesture between two points of the world. ShowTutorial notes the time, switches
 * the hand on and runs MoveHand on it; StopTutorial reports how long it took and switches the hand
 * off. The hand's Active flag doubles as the record of a running tutorial, so leaving the level,
 * which goes through OnDisable, ends it without a completion report.
 */
using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.Tutorial;

/// <summary>The hand that shows the first move, over and over, until level 1 is won or left.</summary>
public sealed class Tutorial : SceneObject
{
    private const string m_IdleHand = "icons/hand";
    private const string m_TapHand = "icons/hand-tap";
    private const float HandSize = 256;
    private const float HandDepth = -1.5f;
    private const float m_waitToTap = 0.15f;
    private const float m_waitToIdle = 0.3f;
    private const float PressTime = 0.2f;

    private readonly Billboard m_TutorialHand = new() { Order = Layers.OverBoard, Active = false };
    /// <summary>
    /// Half of 256 less the fingertip gives an offset of (70, 106), which puts the fingertip, not
    /// the picture's middle, on the point shown.
    /// </summary>
    private readonly Picture m_Hand = new(m_IdleHand, HandSize) { At = new Vector2(HandSize / 2) - Fingertip };
    private float m_startTime;

    public Tutorial() => Add(m_TutorialHand).Add(m_Hand);

    /// <summary>Drags a second.</summary>
    public float m_Speed { get; init; } = 10;

    private static Vector2 Fingertip => new(58, 22);

    private static (string, string) ReportData => ("tutorial_name", "StartGameTutorial");

    public void ShowTutorial(Vector2 firstPoint, Vector2 endPoint)
    {
        AnalyticsHandler.Report("tutorial_started", ReportData);
        m_startTime = App.Clock.Time;
        m_TutorialHand.Active = true;
        m_TutorialHand.Run(MoveHand(new Vector3(firstPoint, HandDepth), new Vector3(endPoint, HandDepth)));
    }

    public void StopTutorial()
    {
        // OnComplete comes with every level won, so only a hand that is showing may report.
        if (m_TutorialHand.Active)
        {
            AnalyticsHandler.Report("tutorial_completed", App.Clock.Time - m_startTime, ReportData);
            m_TutorialHand.Active = false;
        }
    }

    protected override void OnCreate()
    {
        Listen(GameManager.OnShowTutorial, ShowTutorial);
        Listen(GameManager.OnComplete, StopTutorial);
    }

    protected override void OnDisable() => m_TutorialHand.Active = false;

    private IEnumerable<Wait> MoveHand(Vector3 from, Vector3 to)
    {
        (m_TutorialHand.WorldPosition, m_Hand.Art) = (from, m_TapHand);
        // Has no exit of its own and relies on the hand being switched off.
        while (true)
        {
            // At the default speed of 10 a drag lasts 0.1 seconds, whatever the distance.
            yield return m_TutorialHand.MoveTo(to, 1 / m_Speed).Eased(Ease.Linear);
            yield return Wait.Seconds(m_waitToTap);
            Pose(m_IdleHand, 1);
            yield return Wait.Seconds(m_waitToIdle);
            // Jumps back in the idle pose, so that the return does not look like a drag.
            m_TutorialHand.WorldPosition = from;
            yield return Wait.Seconds(m_waitToTap);
            Pose(m_TapHand, 1.1f);
            yield return Wait.Seconds(m_waitToIdle);
            yield return Wait.Frame;
        }
    }

    private void Pose(string picture, float scale)
    {
        m_Hand.Art = picture;
        m_TutorialHand.ScaleTo(scale, PressTime);
    }
}
