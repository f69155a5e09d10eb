using Game;

namespace Tumbletop.Content;

/// <summary>Has the bots on a doll's field stand still for the red light. Now and then one of them forgets.</summary>
internal sealed class DollManners(GreenRedLight doll) : Component, IContactListener
{
    /// <summary>Long enough before the red light to come down from a jump.</summary>
    private const float Notice = 0.9f;
    private const float ChanceToForget = 0.15f;

    private static readonly CharacterKCInputAI s_standStill = new();

    private readonly List<AI> _bots = [];
    private bool _isHalted;

    void IContactListener.OnTriggerEnter(Collider other)
    {
        if (other.Find<Character>()?.FindInParents<AI>() is not { } bot)
            return;

        _bots.Add(bot);
        Direct(bot);
    }

    void IContactListener.OnTriggerExit(Collider other)
    {
        if (other.IsAlive() && other.Find<Character>()?.FindInParents<AI>() is { } bot && _bots.Remove(bot))
            bot.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (_isHalted == (!doll.isGreen || doll.timeLeft < Notice))
            return;

        _isHalted = !_isHalted;
        _bots.RemoveAll(static bot => !bot.IsAlive());
        foreach (var bot in _bots)
            Direct(bot);
    }

    private void Direct(AI bot)
    {
        bot.Enabled = !_isHalted || Rng.Range(0f, 1f) < ChanceToForget;
        if (!bot.Enabled)
            bot.character.controller.SetInputs(s_standStill);
    }
}
