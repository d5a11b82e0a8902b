/*
 * Turns the master, music and effects channels on and off, and remembers the choice. The public
 * methods all lead to Switch, which sets the mixer and then saves the level. The IsOn properties
 * read the mixer, not the preferences. OnStart mutes again the channels that were saved as muted.
 */
namespace Marvesk.Corvane.Audio;

/// <summary>Switches the mixer's channels on and off, and keeps their levels in the preferences.</summary>
public sealed class AudioManager : SceneObject
{
    /// <summary>
    /// Covers the channels that OnStart restores; Switch also needs an entry here, or its lookup
    /// throws after the mixer has already changed.
    /// </summary>
    private static readonly Dictionary<Channel, PrefsKeys> s_keys = new()
    {
        [Channel.Master] = PrefsKeys.MasterVolume,
        [Channel.Music] = PrefsKeys.MusicVolume,
        [Channel.Effects] = PrefsKeys.SfxVolume,
    };

    /// <summary>
    /// Set in OnCreate, so it is null for code that runs earlier.
    /// </summary>
    public static AudioManager Instace { get; private set; } = null!;

    public bool MasterIsOn => IsOn(Channel.Master);

    public bool MusicIsOn => IsOn(Channel.Music);

    public bool SfxIsOn => IsOn(Channel.Effects);

    public void ChangeMasterMixerVolume(bool isOn) => (isOn ? EnableMaster : (Action)MuteMaster)();

    public void ChangeMusicMixerVolume(bool isOn) => (isOn ? EnableMusic : (Action)MuteMusic)();

    public void ChangeSfxMixerVolume(bool isOn) => (isOn ? EnableSfx : (Action)MuteSfx)();

    public void EnableMaster() => Switch(Channel.Master, isOn: true);

    public void EnableMusic() => Switch(Channel.Music, isOn: true);

    public void EnableSfx() => Switch(Channel.Effects, isOn: true);

    public void MuteMaster() => Switch(Channel.Master, isOn: false);

    public void MuteMusic() => Switch(Channel.Music, isOn: false);

    public void MuteSfx() => Switch(Channel.Effects, isOn: false);

    protected override void OnCreate() => Instace = this.OrExisting(Instace);

    protected override void OnStart()
    {
        foreach (var (channel, key) in s_keys)
        {
            // A channel that is on is saved as 0, which is also the fallback for a missing key, so
            // a first run mutes nothing.
            if (App.Preferences.GetInt(key) != 0)
            {
                Switch(channel, isOn: false);
            }
        }
    }

    private static bool IsOn(Channel channel) => App.Mixer[channel] > Mixer.Silence;

    private static void Switch(Channel channel, bool isOn)
    {
        App.Mixer[channel] = isOn ? 0 : Mixer.Silence;
        // Saves the level read back from the mixer, cut to a whole number. OnStart takes nonzero
        // as muted, so Mixer.Silence must not become 0 here.
        App.Preferences.SetInt(s_keys[channel], (int)App.Mixer[channel]);
    }
}
