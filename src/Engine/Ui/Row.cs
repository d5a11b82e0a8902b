namespace Pelloran.Engine.Ui;

/// <summary>Children side by side, in the reading direction of the language.</summary>
public class Row() : Line(Vector2.UnitX)
{
    /// <summary>Off, the row runs left to right in every language.</summary>
    public bool FollowsLanguage { get; init; } = true;

    private protected override bool RunsBackward => FollowsLanguage && App.Terms.IsRightToLeft;
}
