namespace Tumbletop.Engine;

/// <summary>Hands pointer events to an object's components. A listener that fails is logged, and the others still hear.</summary>
internal static class PointerMessages
{
    extension(SceneObject? target)
    {
        public void SendDown(PointerEvent at) => Send<IPointerDown>(target, at, static (to, at) => to.OnPointerDown(at));

        public void SendUp(PointerEvent at) => Send<IPointerUp>(target, at, static (to, at) => to.OnPointerUp(at), isEnd: true);

        public void SendClick(PointerEvent at) => Send<IPointerClick>(target, at, static (to, at) => to.OnPointerClick(at));

        public void SendEnter(PointerEvent at) => Send<IPointerEnter>(target, at, static (to, at) => to.OnPointerEnter(at));

        public void SendExit(PointerEvent at) =>
            Send<IPointerExit>(target, at, static (to, at) => to.OnPointerExit(at), isEnd: true);

        public void SendBeginDrag(PointerEvent at) => Send<IBeginDrag>(target, at, static (to, at) => to.OnBeginDrag(at));

        public void SendDrag(PointerEvent at) => Send<IDrag>(target, at, static (to, at) => to.OnDrag(at));

        public void SendEndDrag(PointerEvent at) => Send<IEndDrag>(target, at, static (to, at) => to.OnEndDrag(at), isEnd: true);

        public void SendWheel(float notches) =>
            Send<IWheel>(target, new PointerEvent(default, new Vector2(0f, notches)), static (to, at) => to.OnWheel(at.Delta.Y));
    }

    /// <param name="isEnd">Whether the event ends something, so that a component that was switched off must hear it too.</param>
    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> send, bool isEnd = false)
    {
        // A listener may add or destroy components, so the list is read afresh each time.
        for (var i = 0; target.IsAlive() && i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component is T listener && (isEnd || component.IsActiveAndEnabled))
                    send(listener, pointer);
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
    }
}
