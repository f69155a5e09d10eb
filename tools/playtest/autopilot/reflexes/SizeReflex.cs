using Game;

namespace Tumbletop.Playtest;

/// <summary>Does as the size slider's hints say, with the mouse wheel: all the way up to grow, all the way down to shrink.</summary>
public sealed class SizeReflex : IReflex
{
    private SceneObject? _growHint;
    private SceneObject? _shrinkHint;

    /// <summary>How many times it has turned the wheel.</summary>
    public int Notches { get; private set; }

    public void React(Character me, Vector3 goal, ref Intent intent)
    {
        if (!_growHint.IsAlive() || !_shrinkHint.IsAlive())
            (_growHint, _shrinkHint) = (Hint("Grow!"), Hint("Shrink!"));

        var size = me.scale.scaleCurrent;
        if (_growHint!.IsActiveInHierarchy && size < FactoryCharacter.scaleMax)
            Turn(1f);
        else if (_shrinkHint!.IsActiveInHierarchy && size > FactoryCharacter.scaleMin)
            Turn(-1f);
    }

    private static SceneObject Hint(string words) => Player.Instance.FindAllInChildren<UIText>(includeInactive: true)
        .First(text => text.PlainText.Contains(words)).SceneObject;

    private void Turn(float notches)
    {
        Input.PostWheel(notches);
        Notches++;
    }
}
