namespace Pelloran.Engine.Ui;

/// <summary>Children from the top down.</summary>
public class Column() : Line(Vector2.UnitY);
