namespace Game;

/// <summary>How good an arena bot is: how often it returns the ball, and whether it hunts.</summary>
public enum AIType
{
    Normal = 0,
    Medium = 1,
    Hard = 2,
}
