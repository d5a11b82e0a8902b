using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

public sealed class HandcuffFactory() : Factory(() => new Handcuff());
