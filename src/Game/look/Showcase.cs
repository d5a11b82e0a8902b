namespace Marvesk.Corvane.Look;

/// <summary>The picture at the heart of a dialog, floating before a sunburst.</summary>
public sealed class Showcase : Element
{
    public Showcase(string? art, float size = 300)
    {
        Size = new Vector2(size * 1.25f);
        Add(new Sunburst(size * 1.55f));
        Picture = Add(new Picture(art, size));
    }

    public Picture Picture { get; }

    protected override void OnUpdate() => Picture.Scale = new Vector3(1 + (0.02f * MathF.Sin(App.Clock.UnscaledTime * 2.4f)));
}
