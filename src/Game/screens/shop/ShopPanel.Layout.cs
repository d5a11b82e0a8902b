namespace Marvesk.Corvane.Ui;

public sealed partial class ShopPanel
{
    private readonly Element m_CloseButton;

    public ShopPanel()
    {
        AllowToShowOnPanelsInMenu = true;
        m_CloseButton = new CrossButton(HidePanel) { Anchor = Align.TopRight, At = new Vector2(-48, 40) };
        Children.Add([new Backdrop(Palette.Dusk), new Awning(230), m_CloseButton]);
    }
}
