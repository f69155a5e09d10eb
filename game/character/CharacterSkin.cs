namespace Game;

/// <summary>The root of every skin: its attachments, its ragdoll, and the effects that change how it looks.</summary>
public sealed class CharacterSkin : MonoCached
{
    private const float StealthFadeTime = 1f;
    private const float ShrinkTime = 0.25f;
    private const float ShrunkScale = 0.2f;

    private Tween? tw;
    private Tween? _stealthFade;
    private float _opacity = 1f;

    public required SceneObject _objJetPack { private get; init; }
    public required SceneObject _objFlyCarpetOff { private get; init; }
    public required SceneObject _objFlyCarpetOn { private get; init; }
    public required SceneObject _objLuckyBox { private get; init; }
    public required ItemModelManager _itemModelManager { private get; init; }
    public required SceneObject[] _objShoes { private get; init; }
    public required Transform _pos { private get; init; }

    public SceneObject objJetPack => _objJetPack;

    public SceneObject objFlyCarpet => _objFlyCarpetOff;

    public SceneObject objFlyCarpetOn => _objFlyCarpetOn;

    public ItemModelManager itemModelManager => _itemModelManager;

    public SceneObject[] objShoes => _objShoes;

    /// <summary>A point that goes wherever the ragdoll does.</summary>
    public Transform pos => _pos;

    public Animator? animator { get; private set; }

    public Body[] ragdollBodies { get; private set; } = [];

    public bool isRagdoll { get; private set; }

    /// <summary>How much of the skin shows: 0 while it is invisible.</summary>
    public float opacity => _opacity;

    public void SetRagdollActive(bool active)
    {
        isRagdoll = active;
        foreach (var body in ragdollBodies)
        {
            body.Find<Collider>()?.Enabled = active;
            body.IsKinematic = !active;
        }
        animator?.Enabled = !active;
    }

    public void ActivateRagdoll(Vector3 force, Vector3 point)
    {
        SetRagdollActive(true);
        foreach (var body in ragdollBodies)
            body.AddImpulseAt(force, point);
    }

    /// <summary>Brings a character's motor to where its ragdoll lies.</summary>
    public void SetPos(Character character) => character.motor.Teleport(_pos.Position);

    public void OnOffCarpet(bool isOn) => ShowCarpet(isRidden: isOn, isCarried: !isOn);

    public void OffCarpet() => ShowCarpet(isRidden: false, isCarried: false);

    public void ShowLuckyBox(bool show) => _objLuckyBox.IsActive = show;

    public void ShowBoosters(bool hasJetPack, bool hasShoes)
    {
        _objJetPack.IsActive = hasJetPack;
        foreach (var shoe in _objShoes)
            shoe.IsActive = hasShoes;
    }

    /// <summary>Fades the figure out or back in. What it holds stays in sight, so its player can still steer it.</summary>
    public void Stealth(bool show)
    {
        _stealthFade?.Kill();
        if (show && _opacity == 1f)
            return;

        var materials = FindAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.FindInParents<ItemModel>() is null)
            .Select(mesh => mesh.OwnMaterial)
            .ToArray();
        _stealthFade = Tween.Value(this, _opacity, show ? 1f : 0f, StealthFadeTime, alpha =>
        {
            _opacity = alpha;
            foreach (var material in materials)
                (material.Color, material.IsTransparent) = (material.Color.WithAlpha(alpha), alpha < 1f);
        }).Eased(Ease.Linear);
    }

    /// <summary>Shrinks the body for a time, or lets it grow back now.</summary>
    public void SmallBody(bool isSmall, float time)
    {
        if (transformCached.Children is not [var body, ..])
            return;

        if (!isSmall)
        {
            body.TweenScale(1f, ShrinkTime).Eased(Ease.OutBack);
            return;
        }

        body.TweenScale(ShrunkScale, ShrinkTime).Eased(Ease.InBack);
        tw?.Kill();
        tw = Tween.UnscaledDelay(this, time, () => SmallBody(false, 0f));
    }

    protected override void OnStart()
    {
        animator = FindInChildren<Animator>();
        ragdollBodies = [.. FindAllInChildren<Body>().Where(body => body.FindInParents<ItemModel>() is null)];
    }

    private void ShowCarpet(bool isRidden, bool isCarried)
    {
        _objFlyCarpetOn.IsActive = isRidden;
        _objFlyCarpetOff.IsActive = isCarried;

        // Flying pitches the skin.
        transformCached.LocalRotation = Quaternion.Identity;
    }
}
