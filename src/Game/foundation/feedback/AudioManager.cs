namespace Marvesk.Corvane.Audio;

/// <summary>Switches the mixer's channels on and off, and keeps their levels in the preferences.</summary>
public sealed class AudioManager : SceneObject
{
    private static readonly Dictionary<Channel, PrefsKeys> s_keys = new()
    {
        [Channel.Master] = PrefsKeys.MasterVolume,
        [Channel.Music] = PrefsKeys.MusicVolume,
        [Channel.Effects] = PrefsKeys.SfxVolume,
    };

    public static AudioManager Instace { get; private set; } = null!;

    public bool MasterIsOn => IsOn(Channel.Master);

    public bool MusicIsOn => IsOn(Channel.Music);

    public bool SfxIsOn => IsOn(Channel.Effects);

    public void ChangeMasterMixerVolume(bool isOn) => Switch(Channel.Master, isOn);

    public void ChangeMusicMixerVolume(bool isOn) => Switch(Channel.Music, isOn);

    public void ChangeSfxMixerVolume(bool isOn) => Switch(Channel.Effects, isOn);

    public void EnableMaster() => ChangeMasterMixerVolume(true);

    public void EnableMusic() => ChangeMusicMixerVolume(true);

    public void EnableSfx() => ChangeSfxMixerVolume(true);

    public void MuteMaster() => ChangeMasterMixerVolume(false);

    public void MuteMusic() => ChangeMusicMixerVolume(false);

    public void MuteSfx() => ChangeSfxMixerVolume(false);

    protected override void OnCreate() => Instace = this.OrExisting(Instace);

    protected override void OnStart()
    {
        foreach (var (channel, key) in s_keys)
        {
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
        App.Preferences.SetInt(s_keys[channel], (int)App.Mixer[channel]);
    }
}
