namespace Tumbletop.Content;

/// <summary>
/// Gives a map card its key when it starts: 1, 2 and 3 from left to right, and Enter for the middle one too. The
/// chooser deals fresh cards each time it opens, and the cards of the last visit are gone by then.
/// </summary>
internal sealed class MapCardKeys : Component
{
    protected override void OnStart() => Get<UIButton>().CardKeys(Transform.SiblingIndex);
}
