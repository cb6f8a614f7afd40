namespace Sevenspire.Content;

/// <summary>A fault in a data file. Its message is one line that a designer can act on.</summary>
public sealed class ContentException(string message) : FatalException(message);
