using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Animation;
using Marvesk.Corvane.Ui.Particle;

namespace Marvesk.Corvane;

/// <summary>The four boosters: their stocks and presenters, and the pieces of them that stand on the scene's canvases.</summary>
public sealed class Boosters : SceneObject
{
    private readonly BoosterButton m_scissorButton = new(BoosterType.Scissor);
    private readonly BoosterButton m_freezeButton = new(BoosterType.Freezer);
    private readonly BoosterButton m_shuffleButton = new(BoosterType.Shuffle);
    private readonly BoosterButton m_hammerButton = new(BoosterType.Hammer);

    public Boosters(Camera camera) => Children.Add(
    [
        new ScissorPresenter(Add(new Scissor()), new ScissorObject(m_scissorButton)),
        new FreezerPresenter(Add(new Freezer()), new FreezeTimerObject()),
        new ShufflePresenter(Add(new Shuffle()), new ShuffleObject()),
        new HammerPresenter(Add(new Hammer()), new HammerObject(m_hammerButton, camera.Add(new CameraShake()))),
    ]);

    /// <summary>For the footer, in the order in which they unlock.</summary>
    public IEnumerable<BoosterButton> Buttons => [m_scissorButton, m_freezeButton, m_shuffleButton, m_hammerButton];

    public IEnumerable<UiPanel> CreatePanels() =>
    [
        new ClaimBoosterPanel(),
        new BoosterTutorialPopup(Buttons),
        new BoosterSelectedPanel(m_scissorButton),
        new BoosterSelectedPanel(m_freezeButton, new FreezeTimeButton()),
        new BoosterSelectedPanel(m_shuffleButton, new ShuffleButton()),
        new BoosterSelectedPanel(m_hammerButton),
    ];

    /// <summary>The fly-ins, and the portal that takes them in while the menu is shown.</summary>
    public IEnumerable<Element> CreateFlyIns()
    {
        var portal = new RewardPortal { Anchor = Align.Bottom, At = new Vector2(0, -330) };
        return
        [
            portal,
            new ScissorParticle(m_scissorButton, portal),
            new FreezerParticle(m_freezeButton, portal),
            new ShuffleParticle(m_shuffleButton, portal),
            new HammerParticle(m_hammerButton, portal),
        ];
    }
}
