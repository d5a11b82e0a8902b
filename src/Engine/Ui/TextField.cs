namespace Pelloran.Engine.Ui;

/// <summary>One line of typed text. It has the keyboard from when it is shown or pressed until another field takes it.</summary>
public class TextField : Element
{
    private const int MostLetters = 80;

    private readonly Label _label;

    public TextField(TextStyle style)
    {
        Solid = true;
        _label = Add(new Label(style) { Stretch = Stretch.Both, TextAlign = TextAlign.Start, RightToLeft = false });
    }

    public string Text { get; set; } = "";

    /// <summary>Whether the text shows as dots.</summary>
    public bool IsSecret { get; init; }

    /// <summary>Raised by the return key.</summary>
    public EngineEvent Submitted { get; } = new();

    protected override void OnEnable() => App.Input.Focus = this;

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (input.Focus is not { IsActiveInScene: true })
        {
            input.Focus = this;
        }

        var focused = input.Focus == this;
        if (focused)
        {
            foreach (var letter in input.Typed)
            {
                Text = letter == '\b' ? Text[..Math.Max(0, Text.Length - 1)] : Text.Length < MostLetters ? Text + letter : Text;
            }

            if (input.WasPressed("Return") || input.WasPressed("Keypad Enter"))
            {
                Submitted.Raise();
            }
        }

        _label.Text = (IsSecret ? new string('•', Text.Length) : Text) + (focused && App.Clock.UnscaledTime % 1 < 0.6f ? "|" : "");
    }

    internal override void Press() => App.Input.Focus = this;
}
