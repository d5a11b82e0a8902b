namespace Marvesk.Corvane.Factory;

/// <summary>Something that a <see cref="Factory"/> makes.</summary>
public interface IPrudoct;
