namespace Pelloran.Engine.Text;

public enum TextAlign
{
    Centre,

    /// <summary>Left in a left-to-right language, right in a right-to-left one.</summary>
    Start,
}
