/*
 * Runs the handcuff template on each call and adds the result as a child.
 */
using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

public sealed class HandcuffFactory : Factory
{
    public required Func<Handcuff> m_HandcuffTemplate { get; init; }

    public override IPrudoct GetProduct() => Add(m_HandcuffTemplate());
}
