namespace Pelloran.Engine.Text;

/// <summary>A language that texts are translated into.</summary>
/// <param name="Code">Its folder in assets/text.</param>
/// <param name="Zero">The first of its ten digits.</param>
public sealed record Tongue(string Name, string Code, bool IsRightToLeft, char Zero)
{
    public static Tongue English { get; } = new("English", "en", IsRightToLeft: false, Zero: '0');

    public static Tongue Persian { get; } = new("Persian", "fa", IsRightToLeft: true, Zero: '۰');
}
