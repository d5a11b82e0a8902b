namespace _Codes.Advertisement;

/// <summary>Why the second ad network could not be initialised.</summary>
public sealed record TapsellError(string Networks, string Message, string Domain);
