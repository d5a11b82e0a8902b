using marvesk.Localization;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;
using Marvesk.Corvane.Theme;

namespace Marvesk.Corvane;

/// <summary>The level authors' scene: the editing modes, the swatches and the rope test. No screen of the player's leads here.</summary>
public sealed class AuthoringScene : SceneObject
{
    private const MapType Board = MapType._5x7;

    // In units of the interface.
    private const float Header = 400;
    private const float Footer = 480;

    /// <summary>In units of the world: wide enough for the board's height to fit between the header and the footer.</summary>
    private const float ViewWidth = 7.6f;

    private readonly MapCamera m_Camera = new();
    private readonly Map.Map m_Map = new(Board);

    public AuthoringScene()
    {
        var bench = m_Map.Find<SolverRepository>()!.Add(new RopeBench(BoardLayout.Of(Board)));
        var title = new Label(TextStyles.Display(68, Hue.Purple)) { Term = "tools/authoring/title" };
        var controls = new Canvas
        {
            Name = "Authoring",
            Order = Layers.Screen,
            Children =
            {
                Band(Align.Top, Header, new Column { Gap = 14, Children = { title, new HotKeyController() } }),
                Band(Align.Bottom, Footer, new RopeBenchPanel(bench)),
            },
        };

        Children.Add(
        [
            new LanguageController(),
            new RigisterGlobalParameters(),
            new GameTheme { m_InLevelEditor = true },
            new EditorController(),
            m_Camera,
            m_Map,
            new Picker { m_LevelEditor = true },
            controls,
        ]);
    }

    protected override void OnStart()
    {
        m_Map.Initialize(out _, out _, out _);
        m_Camera.ViewWidth = ViewWidth;
        m_Camera.Position = m_Camera.Position with { Y = (Header - Footer) / 2 * ViewWidth / Screen.Reference.X };

        // Last of all: the picker looks for a camera that is switched on.
        Add(new LevelGeneratorManager());
    }

    private static Element Band(Vector2 edge, float height, Element content) => new()
    {
        Anchor = edge,
        Size = new Vector2(Screen.Reference.X, height),
        Children = { new Bar(edge), content },
    };
}
