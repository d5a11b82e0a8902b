/*
 * Runs the key chain template on each call and adds the result as a child.
 */
using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

public sealed class KeyChainFactory : Factory
{
    public required Func<KeyChain> m_KeyChainTemplate { get; init; }

    public override IPrudoct GetProduct() => Add(m_KeyChainTemplate());
}
