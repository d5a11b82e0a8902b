/*
 * Lays out a wide shop card and leaves its contents to the owner. The caller supplies the body and
 * the action for the price button, then fills Icon, Title and Price through the properties. The
 * constructor positions the body itself, so callers set only its size.
 */
namespace Marvesk.Corvane.Ui.Shop;

/// <summary>The look of a wide card: a picture and what is on offer on paper, over a band with the title and the price.</summary>
public sealed class CardFace : Slab
{
    /// <summary>The width beside the picture.</summary>
    public const float BodyWidth = 610;

    /// <summary>
    /// Widths add up across the paper: 336 for the picture, 610 for the body and 22 of margin make
    /// its 968. Widening one means narrowing another.
    /// </summary>
    public CardFace(Hue hue, Element body, Action take) : base(hue)
    {
        (Size, Radius, Gloss) = (new Vector2(1000, 472), 60, false);
        (body.Anchor, body.At, body.Mirrors) = (Align.Right, new Vector2(-22, 0), true);
        Add(new Plate(Palette.Paper)
        {
            Anchor = Align.Top,
            At = new Vector2(0, 16),
            Size = new Vector2(968, 288),
            Radius = 46,
            Children =
            {
                new Element
                {
                    Anchor = Align.Left,
                    Size = new Vector2(336, 288),
                    Mirrors = true,
                    Children = { new Picture("effects/rays", 288) { Tint = Palette.Sunshine }, (Icon = new Picture(null, 284)) },
                },
                body,
            },
        });
        // Paper ends at 16 + 288 = 304 of 472, which leaves a band of 168 for title and price. The
        // title ends at 44 + 480 = 524 and the price begins at 1000 - 28 - 420 = 552, so they do
        // not overlap.
        Title = Add(new Label(TextStyles.Display(66, hue))
        {
            Anchor = Align.BottomLeft,
            At = new Vector2(44, -32),
            Size = new Vector2(480, 120),
            TextAlign = TextAlign.Start,
            Mirrors = true,
        });
        Price = Add(new PriceButton(take)
        {
            Anchor = Align.BottomRight,
            At = new Vector2(-28, -28),
            Size = new Vector2(420, 126),
            Radius = 44,
            Mirrors = true,
        });
    }

    /// <summary>
    /// Starts without art; the card's owner sets it when the entry is known.
    /// </summary>
    public Picture Icon { get; }

    public Label Title { get; }

    public PriceButton Price { get; }
}
