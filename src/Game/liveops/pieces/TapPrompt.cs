namespace Marvesk.Corvane.LiveOps;

/// <summary>A button near the foot of the screen, whose action a tap anywhere else runs too.</summary>
internal sealed class TapPrompt : Element
{
    private readonly SlabButton m_button;

    public TapPrompt(Hue hue, string term, Action onTap)
    {
        (Stretch, Active) = (Stretch.Both, false);
        Add(new Button(onTap) { Stretch = Stretch.Screen, Shrink = 0 });
        m_button = Add(new SlabButton(hue, onTap) { Term = term, At = new Vector2(0, 690) });
    }

    protected override void OnEnable()
    {
        m_button.Scale = new Vector3(0.7f);
        m_button.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }
}
