/*
 * Turns the three ComboLogic events into a popup and a sound. A series shows its count where the
 * last rope was collected, with a note or, at multiples of seven, a voice; the other two events
 * show a translated message and speak. Popups come from a pool, and all voices share one timer
 * that keeps them from following each other too closely.
 */
using marvesk.Localization;

namespace Marvesk.Corvane.Combo;

/// <summary>Shows and sounds the praise that <see cref="ComboLogic"/> hands out.</summary>
public sealed class ComboVisualEffect : Element
{
    /// <summary>
    /// The message numbers complete the translation term, as in combo-description/combo-2; they are
    /// not indexes into the voice arrays.
    /// </summary>
    private const int LastSecondMessage = 2;
    private const int HardTryMessage = 3;
    private const int SpokenEvery = 7;
    private const float SecondsBetweenVoices = 3;

    /// <summary>
    /// Both arrays must keep the order of the Voice enum, whose value picks the clip.
    /// </summary>
    private readonly string[] m_EnglishMaleVoiceSFX = ["voice-en-combo", "voice-en-last-second", "voice-en-hard-try"];
    private readonly string[] m_PersianMaleVoiceSFX = ["voice-fa-combo", "voice-fa-last-second", "voice-fa-hard-try"];
    private readonly SoundSource m_NoteAudioSource = new("combo-note");
    private readonly SoundSource m_SpeechAudioSource = new();
    private readonly Pool<ComboPopup> m_comboVFXPool;
    /// <summary>
    /// Clock time of the last voice. It starts at 0, so nothing is spoken before the clock reaches
    /// 3 seconds.
    /// </summary>
    private float m_playVoiceTime;

    public ComboVisualEffect() => m_comboVFXPool = new Pool<ComboPopup>(this, () => new ComboPopup());

    private enum Voice
    {
        Combo,
        LastSecond,
        HardTry,
    }

    /// <summary>The note rises as a series grows.</summary>
    public static float PitchOf(int count) => Math.Clamp(0.8f + (0.05f * count), 0.85f, 1.35f);

    protected override void OnCreate()
    {
        m_comboVFXPool.Fill(3);
        Listen(ComboLogic.OnComboReleaseRope, ShowCombo);
        Listen(ComboLogic.OnComboHardTryReleaseRope, () => ShowMessage(HardTryMessage, Voice.HardTry));
        Listen(ComboLogic.OnComboLastSecond, () => ShowMessage(LastSecondMessage, Voice.LastSecond));
    }

    private void ShowCombo(int count, Vector2 position)
    {
        ShowPopup($"X{count}", position, holdSeconds: 0.1f);
        // Counts of 7, 14 and so on ask for a voice instead of the note.
        if (count % SpokenEvery == 0)
        {
            Speak(Voice.Combo);
        }
        else
        {
            // A count of 3 gives 0.95, and the pitch stops rising at 11, where it reaches 1.35.
            m_NoteAudioSource.Pitch = PitchOf(count);
            m_NoteAudioSource.Play();
        }
    }

    private void ShowMessage(int index, Voice voice)
    {
        // These events carry no position, so the message appears at the world's origin.
        ShowPopup(App.Terms.Translate($"combo-description/combo-{index}"), Vector2.Zero, holdSeconds: 0.5f);
        Speak(voice);
    }

    /// <summary>
    /// Takes a world point on the plane z = 0 and needs the stage to have a camera.
    /// </summary>
    private void ShowPopup(string text, Vector2 worldPoint, float holdSeconds) =>
        m_comboVFXPool.Take().Show(text, App.Stage.Camera!.WorldToScreen(new Vector3(worldPoint, 0)), holdSeconds);

    private void Speak(Voice voice)
    {
        // A voice that comes too soon is dropped, not queued, and does not restart the wait.
        if (App.Clock.Time - m_playVoiceTime >= SecondsBetweenVoices)
        {
            m_playVoiceTime = App.Clock.Time;
            m_SpeechAudioSource.PlayOnce((LanguageController.IsRTL ? m_PersianMaleVoiceSFX : m_EnglishMaleVoiceSFX)[(int)voice]);
        }
    }
}
