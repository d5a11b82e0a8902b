using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Map;

/// <summary>One cell of the board, which holds one pin or obstacle.</summary>
public sealed class PinHolder : SceneObject
{
    /// <summary>The layer of the holders' colliders.</summary>
    public const string Layer = "Holder";

    private readonly PinHolderVisual m_holderVisual;
    private Pin? m_currentPin;

    /// <param name="reach">How near a pin must be dropped to land here.</param>
    public PinHolder(float reach)
    {
        m_holderVisual = Add(new PinHolderVisual());
        Add(new Collider { Radius = reach, Layer = Layer });
    }

    public int Index { get; internal set; }

    /// <summary>The holder can never take a pin.</summary>
    public bool Useless { get; private set; }

    /// <summary>A dropped pin is on its way down to this holder, so no other may be dropped here.</summary>
    public bool Promised { get; internal set; }

    public bool IsFree => !Useless && m_currentPin is null;

    public bool ExistPin => m_currentPin is not null;

    public new Vector2 Position => WorldPosition.AsVector2();

    private PinHolderVisual? UsableVisual => Useless ? null : m_holderVisual;

    /// <summary>Takes the pin if the holder is free.</summary>
    public bool AttachPin(Pin pin)
    {
        if (!IsFree)
        {
            return false;
        }

        m_holderVisual.DefaultHolder();
        m_currentPin = pin;
        return true;
    }

    public void DetachPin()
    {
        m_holderVisual.DefaultHolder();
        m_currentPin = null;
    }

    /// <summary>Drops this pin, and leaves any other that has taken its place.</summary>
    public void DetachPin(Pin pin)
    {
        if (m_currentPin == pin)
        {
            DetachPin();
        }
    }

    public void DefaultHolder() => UsableVisual?.DefaultHolder();

    /// <summary>Shows that a dragged pin would land here.</summary>
    public void PinOnHolder() => UsableVisual?.NextHolder();

    /// <summary>Shows that this holder's pin is being dragged.</summary>
    public void CurrentHolder() => UsableVisual?.CurrentHolder();

    public void UselessHolder()
    {
        Useless = true;
        m_holderVisual.UselessHolder();
    }

    public void FadeInHolder() => m_holderVisual.FadeInHolder();

    public void FadeOutHolder() => m_holderVisual.FadeOutHolder();
}
