namespace Marvesk.Corvane.Look;

/// <summary>Sentences across a dialog's paper, as tall as they need.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(string? term = null) : base(TextStyles.Body) =>
        (Term, Wraps, Size) = (term, true, new Vector2(Dialog.ContentWidth, 0));
}
