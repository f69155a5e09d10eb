namespace Tandry;

/// <summary>Names the socket event that a message class is sent under, or that a method handles.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class EventIOAttribute(string name) : Attribute
{
    public string Name => name;
}
