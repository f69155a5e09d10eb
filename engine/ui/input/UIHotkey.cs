/*
 * Turns one key's press and release into pointer events at its object's centre, with _isHeld
 * pairing each down with one up.
 */
namespace Tumbletop.Engine;

/// <summary>Lets a key press its object just as the pointer would: down, up and click.</summary>
public sealed class UIHotkey : UIKeyControl
{
    private bool _isHeld;

    public required Key Key { get; init; }

    private protected override Key? Claim => Key;

    private protected override void Read(float wheel)
    {
        if (_isHeld)
        {
            var isReachable = UIReach.PointOn(this) is not null;
            if (isReachable && Input.IsHeld(Key))
                return;

            // The up precedes the click, and a control that became unreachable gets only the up.
            LetGo();
            if (isReachable)
                SceneObject.SendClick(AtCenter);
        }
        else if (Input.WasPressed(Key) && !UIInput.TookKey(Key) && HasInput())
        {
            // Set before the down is sent, so that a listener disabling this control still
            // triggers the up through LetGo.
            _isHeld = true;
            UIInput.Take(Key);
            SceneObject.SendDown(AtCenter);
        }
    }

    private protected override void LetGo()
    {
        if (!_isHeld)
            return;
        _isHeld = false;
        SceneObject.SendUp(AtCenter);
    }
}
