namespace Kavrin;

/// <summary>Which of the player's two volumes a sound follows.</summary>
public enum AudioType
{
    Sound,
    Music,
}
