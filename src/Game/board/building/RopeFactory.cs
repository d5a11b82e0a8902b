using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Factory;

/// <summary>Makes ropes with one number of pins.</summary>
public sealed class RopeFactory(Func<Rope> ropeTemplate) : Factory(ropeTemplate);
