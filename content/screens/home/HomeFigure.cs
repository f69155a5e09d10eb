using Game;

namespace Tumbletop.Content;

/// <summary>The player's figure at home. It wears the current skin, faces the camera, and cheers now and then.</summary>
internal sealed class HomeFigure : Component
{
    private const float Size = 1.15f;
    private const float CheerPeriod = 7f;
    private const float CheerTime = 2f;
    private const float PopTime = 0.4f;

    private static readonly int s_idle = Animator.Hash("Idle");

    private CharacterSkinConfig? _skin;
    private Animator? _animator;
    private float _time;

    protected override void OnUpdate()
    {
        // Both the shop and a late remote configuration can change the skin.
        if (FactoryCharacter.GetSkinCurrent() is var current && current != _skin)
            WearAsync(_skin = current).Forget();
        if (Camera.Main is { } camera)
            Transform.Rotation = Quaternion.Look((camera.Transform.Position - Transform.Position).Flat());

        _time += Time.Delta;
        var state = _time % CheerPeriod < CheerTime ? HashDictionary.win : s_idle;
        if (_animator?.IsPlaying(state) == false)
            _animator.Play(state);
    }

    private async Task WearAsync(CharacterSkinConfig skin)
    {
        var figure = await skin.prefab.InstantiateAsync(Transform, Lifetime);
        if (Transform.Children is [var worn, _])
            worn.SceneObject.Destroy();
        (_animator, _time) = (figure.FindInChildren<Animator>(), 0f);
        Transform.TweenScale(Size, PopTime).From(Size / 2f).Eased(Ease.OutBack);
    }
}
