namespace Pelloran.Engine.Ui;

/// <summary>A point that keeps to an element of another canvas, so that what it holds can be laid out around that element.</summary>
public sealed class Follower(Element target) : Element
{
    protected override void OnEnable() => Follow();

    protected override void OnUpdate() => Follow();

    private void Follow() => ScreenPosition = target.ScreenPosition;
}
