using System.Collections.Concurrent;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.DebugMode;

/// <summary>The latest lines of the log, newest at the bottom. It goes on collecting while it is hidden.</summary>
public sealed class LogView(float width) : ScrollView(new Column { Anchor = Align.Bottom, Gap = 12, Padding = new Insets(0, 20) })
{
    private const int MostLines = 80;

    /// <summary>Enough for the top of a stack trace.</summary>
    private const int MostLetters = 600;

    /// <summary>Lines come from any thread.</summary>
    private readonly ConcurrentQueue<LogEntry> m_unread = [];

    private readonly Queue<Label> m_lines = [];

    protected override void OnCreate() => Log.Written += Collect;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        while (m_unread.TryDequeue(out var entry))
        {
            m_lines.Enqueue(Content.Add(LineFor(entry)));
            if (m_lines.Count > MostLines)
            {
                m_lines.Dequeue().Destroy();
            }
        }
    }

    protected override void OnDestroy() => Log.Written -= Collect;

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => Hue.Red.Top,
        LogLevel.Warning => Hue.Orange.Top,
        _ => Color.White,
    };

    private void Collect(LogEntry entry)
    {
        m_unread.Enqueue(entry);
        if (m_unread.Count > MostLines)
        {
            m_unread.TryDequeue(out _);
        }
    }

    private Label LineFor(LogEntry entry)
    {
        var text = entry.Message.Length > MostLetters ? $"{entry.Message[..MostLetters]}…" : entry.Message;
        return new Label(TextStyles.Aside(34) with { Color = ColorOf(entry.Level), LineSpacing = 1.2f })
        {
            // The font has neither a tab nor the arrow that services put between a line's parts.
            Text = text.Replace('\t', ' ').Replace(PrettyLogger.DefaultDivider, "»"),
            Size = new Vector2(width, 0),
            Wraps = true,
            TextAlign = TextAlign.Start,
            RightToLeft = false,
        };
    }
}
