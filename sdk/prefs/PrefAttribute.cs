namespace Tandry.Core.Pref;

/// <summary>Names the preference that a block is saved under.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefAttribute(string name) : Attribute
{
    public string Name => name;
}
