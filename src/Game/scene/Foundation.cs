/*
 * Gathers the app-wide services as children in a fixed order. Its constructor also loads the game
 * configs, so they are read while the scene tree is still being built.
 */
using _Codes.Notification;
using _Codes.Services.GameAnalytics;
using marvesk.Localization;
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.Haptic;
using Marvesk.Corvane.Initializer;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Theme;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane;

/// <summary>The services that everything else stands on, and that are therefore created first.</summary>
public sealed class Foundation : SceneObject
{
    /// <summary>
    /// MainScene is passed as a factory because its own constructor makes a Foundation; building it
    /// here directly would recurse without end.
    /// </summary>
    public Foundation() => Children.Add(
    [
        new GameInitializer(),
        new SceneController(new Dictionary<string, Func<SceneObject>> { [SceneController.MainScene] = () => new MainScene() }),
        new Constructor.Constructor(),
        new GameConfig(GameConfigsObject.Load()),
        new TimeController(),
        new LanguageController(),
        new RigisterGlobalParameters(),
        new GameTheme(),
        new AudioManager(),
        new GameAudio(),
        new HapticController(),
        new GARemoteConfigManager(),
        new NotificationHandler(),
    ]);
}
