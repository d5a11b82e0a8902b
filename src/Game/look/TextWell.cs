/*
 * Stretches the given field across a rounded hollow, replacing the field's own Stretch and Margin.
 */
namespace Marvesk.Corvane.Look;

/// <summary>A hollow that is typed into.</summary>
public sealed class TextWell : Plate
{
    public TextWell(TextField field, float width) : base(Palette.Well)
    {
        (Size, Radius) = (new Vector2(width, 112), 36);
        (field.Stretch, field.Margin) = (Stretch.Both, new Insets(32, 0));
        Add(field);
    }
}
