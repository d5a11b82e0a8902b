namespace marvesk.Localization;

/// <summary>Keeps a label of numbers in the direction of the language.</summary>
public sealed class FixTextNumber : TextDirectionKeeper;
