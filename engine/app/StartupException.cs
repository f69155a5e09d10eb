namespace Tumbletop.Engine;

/// <summary>
/// The application can't start, for a reason that the player can mend. The host shows the message as one line and
/// exits. Throw it while composing or from a start-up hook; a component's callback would only log it.
/// </summary>
public sealed class StartupException(string message) : Exception(message);
