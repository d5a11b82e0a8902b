/*
 * Shows one level of the menu's strip as a round bead, set left or right of the middle, with its
 * stretch of rope. LevelSlider makes the items once and reuses them: it hides them all, then calls
 * SetLevelIndex on those that have a level to show. The difficulty methods all end in Dress, which
 * sets hue, number style and skull together, so no look is left over from an earlier level.
 */
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.MainMenu;

/// <summary>One level of the strip: a numbered bead in the colour of its difficulty, and the rope down to the level before it.</summary>
public sealed class LevelItem : Element
{
    /// <summary>
    /// Both the height of the item and the span given to its rope, so change them together or the
    /// ropes of neighbouring items no longer meet.
    /// </summary>
    private const float Spacing = 282;
    private const float BeadSize = 160;

    private readonly float m_swing;
    private readonly Slab m_Stage;
    private readonly Label m_LevelIndexText;
    private readonly Badge m_Skull;

    /// <param name="swing">How far to the right of the strip's middle the bead sits.</param>
    public LevelItem(float swing)
    {
        (m_swing, Size) = (swing, new Vector2(BeadSize, Spacing));
        m_LevelIndexText = new Label(TextStyles.Body) { Stretch = Stretch.Both, Margin = new Insets(14, 0, 14, 10) };
        // The skull hangs on the bead's outer side: a swing of 70 puts it top right, shifted 14 to
        // the right, and -70 top left, shifted 14 to the left.
        m_Skull = new Badge(Hue.Cream) { Anchor = swing > 0 ? Align.TopRight : Align.TopLeft, At = new(MathF.Sign(swing) * 14, -8) };
        m_Stage = Add(new Slab(Hue.Blue)
        {
            At = new Vector2(swing, 0),
            Size = new Vector2(BeadSize),
            Radius = BeadSize / 2,
            Lip = 12,
            Rim = 9,
            Children = { m_LevelIndexText, m_Skull },
        });
        m_Skull.Add(new Picture("glyphs/skull", 48) { Tint = Palette.Ink });
    }

    /// <summary>
    /// Undoes HideItem as its last step, once the number and colours are those of the new level.
    /// </summary>
    public void SetLevelIndex(int level, DifficultType difficulty)
    {
        m_LevelIndexText.Text = $"{level}";
        CustomPanelByDifficulty(difficulty);
        Active = true;
    }

    public void HideItem() => Active = false;

    public void CustomPanelByDifficulty(DifficultType difficulty)
    {
        // Any value other than Hard and SuperHard gets the normal look.
        Action dress = difficulty switch
        {
            DifficultType.Hard => HardDifficulty,
            DifficultType.SuperHard => SuperHardDifficulty,
            _ => NormalDifficulty,
        };
        dress();
    }

    public void NormalDifficulty() => Dress(Hue.Blue, warns: false);

    public void HardDifficulty() => Dress(Hue.Red, warns: true);

    public void SuperHardDifficulty() => Dress(Hue.Violet, warns: true);

    public void Hop(float delay) => m_Stage.Punch(0.18f, 0.3f, vibrato: 4).Delayed(delay);

    protected override void OnDraw(Painter painter) => painter.Stamp(new RopeBend(m_swing, Spacing, Hue.Gold), Bounds.Centre);

    private void Dress(Hue hue, bool warns) =>
        (m_Stage.Hue, m_LevelIndexText.Style, m_Skull.Active) = (hue, TextStyles.Display(72, hue), warns);
}
