/*
 * Checks how labels order Persian text, fit a width and follow the language.
 */
namespace Pelloran.Engine.Tests.Text;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("05:04", "۰۴:۰۵")]
    [InlineData("567،234،1", "۱،۲۳۴،۵۶۷")]
    [InlineData("100/45", "۴۵/۱۰۰")]
    [InlineData("+20", "+۲۰")]
    [InlineData("مرحله 123", "۱۲۳ هلحرم")]
    public void Persian_numbers_stand_on_screen_in_their_reading_order(string text, string leftToRight)
    {
        App.Terms.Language = Tongue.Persian;
        // Digits keep their order inside a group while the groups change places: 05:04 shows 04 on
        // the left. A leading plus stays on the left, and Persian letters come out reversed.
        Assert.Equal(leftToRight, new Label(TextStyles.Body) { Text = text }.VisualOrder);
    }

    [Fact]
    public void A_text_shrinks_to_the_room_it_has()
    {
        var label = new Label(TextStyles.Display(90)) { Text = "A rather long caption" };
        Assert.True(label.ActualSize.X > 600);
        label.MaxWidth = 300;
        // The lower bound rejects a label that shrinks much further than MaxWidth asks.
        Assert.InRange(label.ActualSize.X, 280, 301);
    }

    [Fact]
    public void A_term_follows_the_language()
    {
        var label = new Label(TextStyles.Body) { Term = "buttons/continue" };
        Assert.Equal("Continue", label.Text);
        App.Terms.Language = Tongue.Persian;
        Assert.Equal("ادامه", label.Text);
    }
}
