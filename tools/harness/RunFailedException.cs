namespace Tumbletop.Harness;

/// <summary>A driven run did not go as it should.</summary>
public class RunFailedException(string message) : Exception(message);
