namespace Marvesk.Corvane.Haptic;

/// <summary>Haptic pulses, each a preset of the two motors' strengths and a length, and never too close together.</summary>
public sealed class HapticController : SceneObject
{
    // Seconds; a pulse that comes sooner after the last is dropped.
    private const float _fireRate = 0.6f;

    private static float _lastHaptic;

    public static bool IsHapticOn { get; private set; }

    public static void ChangeHapticState(bool hapticOn) => (hapticOn ? EnableHaptic : (Action)DisableHaptic)();

    public static void EnableHaptic() => Switch(isOn: true);

    public static void DisableHaptic() => Switch(isOn: false);

    /// <summary>The one pulse that is never dropped.</summary>
    public static void SuccessHaptic() => Play(0.35f, 0.7f, 0.16f);

    public static void SelectionHaptic() => Pulse(0, 0.3f, 0.04f);

    public static void WarningHaptic() => Pulse(0.6f, 0.3f, 0.22f);

    public static void FailureHaptic() => Pulse(0.9f, 0.4f, 0.35f);

    public static void LightHaptic() => Pulse(0.1f, 0.3f, 0.05f);

    public static void MediumHaptic() => Pulse(0.5f, 0.5f, 0.09f);

    public static void HeavyHaptic() => Pulse(1, 0.7f, 0.16f);

    public static void RigidHaptic() => Pulse(0.2f, 1, 0.05f);

    public static void SoftHaptic() => Pulse(0.3f, 0, 0.16f);

    protected override void OnStart() => ChangeHapticState(App.Preferences.GetInt(PrefsKeys.Haptic, 1) == 1);

    private static void Switch(bool isOn)
    {
        IsHapticOn = isOn;
        App.Preferences.SetInt(PrefsKeys.Haptic, isOn ? 1 : 0);
    }

    private static void Pulse(float low, float high, float seconds)
    {
        if (App.Clock.Time >= _lastHaptic + _fireRate)
        {
            Play(low, high, seconds);
        }
    }

    private static void Play(float low, float high, float seconds)
    {
        if (IsHapticOn)
        {
            _lastHaptic = App.Clock.Time;
            App.Device.Rumble(low, high, seconds);
        }
    }
}
