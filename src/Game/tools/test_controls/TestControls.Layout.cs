/*
 * Lays out the test page: a grid of grant buttons, then a field and button for storing a level,
 * then the line that answers. A grant button hands its fixed amount straight to a method of
 * m_Controller, while the level goes through StoreLevel, which checks the text and sets the
 * answer.
 */
using marvesk.Localization;

namespace Marvesk.Corvane.Test;

public sealed partial class TestControls
{
    /// <summary>
    /// Three cells of 284 and two gaps of 24 make 900, as do the field, gap and button of the row
    /// below (284 + 24 + 592). A new width here needs a new 592 there to keep the edges level.
    /// </summary>
    private static readonly Vector2 s_grant = new(284, 250);

    private readonly TextField m_LevelField = new(TextStyles.Inked(56));
    private readonly Label m_Answer = new(TextStyles.Note) { MaxWidth = 900 };

    public TestControls()
    {
        Gap = 34;
        Add(m_Controller);
        Children.Add(
        [
            new Grid
            {
                Columns = 3,
                Cell = s_grant,
                Gap = new(24),
                Children =
                {
                    Grant("icons/coin", m_Controller.AddCoin, 1000),
                    Grant("icons/heart-infinite", m_Controller.AddHeart, 30, "units/time-min"),
                    Grant("icons/scissor", m_Controller.AddScissor, 5),
                    Grant("icons/freeze", m_Controller.AddFreeze, 5),
                    Grant("icons/shuffle", m_Controller.AddShuffle, 5),
                    Grant("icons/hammer", m_Controller.AddHammer, 5),
                },
            },
            new Row
            {
                Gap = 24,
                Children =
                {
                    new TextWell(m_LevelField, s_grant.X),
                    new SlabButton(Hue.Green, StoreLevel) { Term = "tools/controls/store", Size = new(592, 124), Radius = 42 },
                },
            },
            m_Answer,
        ]);
    }

    /// <summary>
    /// Caption and action share one amount, so the number shown is the number granted. The button's
    /// name is the method's own, such as AddCoin, so pass a named method, not a lambda.
    /// </summary>
    private static SlabButton Grant(string art, Action<int> grant, int amount, string term = "tools/controls/amount")
    {
        var caption = new Label(TextStyles.Display(54, Hue.Blue)) { Anchor = Align.Bottom, At = new(0, -8), MaxWidth = s_grant.X - 30 };
        caption.Compose(() => RigisterGlobalParameters.Translate(term, ("Amount", amount)));
        return new SlabButton(Hue.Blue, () => grant(amount))
        {
            Name = grant.Method.Name,
            Size = s_grant,
            Radius = 48,
            Gloss = false,
            Face = { Children = { new Picture(art, 140) { At = new(0, -32) }, caption } },
        };
    }
}
