namespace Kavrin;

/// <summary>Marks a class as a message that can travel on a bus.</summary>
public interface IEvent;
