namespace marvesk.Localization;

/// <summary>Keeps a label of words in the direction of the language.</summary>
public sealed class UpdateRTLText : TextDirectionKeeper;
