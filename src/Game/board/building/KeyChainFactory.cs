using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

public sealed class KeyChainFactory() : Factory(() => new KeyChain());
