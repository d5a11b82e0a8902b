/*
 * Holds two sound sources, one that loops the menu music on the music channel and one that plays
 * single clips on request. The music follows events: the game's initialisation starts it and a
 * click on the play button stops it. The win, lose and booster sounds wait for a direct call
 * through Instance, which is set in OnCreate.
 */
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Audio;

/// <summary>The music of the menu, and the sounds of winning, losing and being given a booster.</summary>
public sealed class GameAudio : SceneObject
{
    private const string m_WinGameClip = "win";
    private const string m_LoseGameClip = "time-out";
    private const string m_GiftBoosterClip = "reward";

    private readonly SoundSource m_SfxAudioSource = new();
    private readonly SoundSource m_MusicAudioSource = new("music") { Channel = Channel.Music, Loops = true };

    public static GameAudio Instance { get; private set; } = null!;

    public void PlayBackgroundMusic() => m_MusicAudioSource.Play();

    /// <summary>
    /// The flag changes nothing: true and false both start the music.
    /// </summary>
    public void PlayBackgroundMusic(bool firstInitialize) => PlayBackgroundMusic();

    public void StopBackgroundMusic() => m_MusicAudioSource.Stop();

    public void PlayWinGame() => m_SfxAudioSource.PlayOnce(m_WinGameClip);

    public void PlayLoseGame() => m_SfxAudioSource.PlayOnce(m_LoseGameClip);

    public void PlayGiftBooster() => m_SfxAudioSource.PlayOnce(m_GiftBoosterClip);

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        // A destroyed object adds no listeners, so a duplicate does not answer the same events
        // again.
        if (!IsDestroyed)
        {
            Listen(PlayButton.OnClick, StopBackgroundMusic);
            Listen(MainController.OnInitializeGame, PlayBackgroundMusic);
        }
    }
}
