namespace Marvesk.Corvane.Anchor;

/// <summary>One shared value, through which objects can find each other without knowing of each other.</summary>
public class Anchor<T>
{
    public T? m_Anchor { get; set; }

    public void SetAnchor(T anchor)
    {
        if (!EqualityComparer<T>.Default.Equals(m_Anchor, anchor))
        {
            m_Anchor = anchor;
        }
    }
}
