using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>Stands in for a footer button, over the tutorial's veil.</summary>
public sealed class BoosterTutorialButton : BoosterTile
{
    public BoosterTutorialButton(BoosterType boosterType) : base(boosterType) => Clicked.Add(ClickButton);

    public static new EngineEvent<BoosterType> OnClick { get; } = new();

    private void ClickButton() => OnClick.Raise(m_BoosterType);
}
