namespace Tumbletop.Engine;

public enum ForceMode
{
    /// <summary>A push that lasts for one fixed step.</summary>
    Force,

    /// <summary>A blow that is over at once.</summary>
    Impulse,
}
