using System.Globalization;
using marvesk.Localization;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>The controls of the rope test: the swatches, a button for each operation, and the rope's rest length.</summary>
public sealed partial class RopeBenchPanel : Column
{
    private readonly RopeBench m_Bench;
    private float m_shownLength;

    protected override void OnCreate()
    {
        Array.ForEach(m_Swatches, swatch => Listen(swatch.m_OnSelectedColor, (_, index) => Choose(index)));
        Choose(0);
    }

    protected override void OnUpdate()
    {
        if (m_shownLength != m_Bench.Rope.RestLength)
        {
            m_shownLength = m_Bench.Rope.RestLength;
            m_Length.Compose(DescribeLength);
        }
    }

    // With the Persian decimal separator the figure stays one number; a full stop would split it into two groups.
    private string DescribeLength()
    {
        var figure = m_shownLength.ToString("0.0", CultureInfo.InvariantCulture).Replace('.', LanguageController.IsRTL ? '٫' : '.');
        return $"{App.Terms.Translate("tools/rope/length")} {figure}";
    }

    private void Choose(int colorIndex)
    {
        m_Bench.Paint(colorIndex);
        m_Swatches[colorIndex].Add(m_Tick);
    }
}
