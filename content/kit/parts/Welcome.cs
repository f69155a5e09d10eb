using Game;

namespace Tumbletop.Content;

/// <summary>
/// Does something the first time that the player enters its trigger, and leaves the touch to the piece above it.
/// </summary>
internal sealed class Welcome(Action greet) : Component, IContactListener
{
    private bool _hasGreeted;

    void IContactListener.OnTriggerEnter(Collider other)
    {
        if (_hasGreeted || other.Find<Character>() is not { isPlayer: true })
            return;

        _hasGreeted = true;
        greet();
    }
}
