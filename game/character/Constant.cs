/*
 * Holds the player tag as a compile-time constant, usable in patterns and attributes.
 */
namespace Game;

public static class Constant
{
    public const string tagPlayer = "Player";
}
