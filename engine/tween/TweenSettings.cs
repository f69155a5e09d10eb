namespace Tumbletop.Engine;

/// <summary>A tween's settings, as calls that chain. Make them before the tween goes into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Plays a number of passes: for ever when it is negative, once when it is 0.</summary>
        public T Loops(int count, LoopKind kind = LoopKind.Restart)
        {
            tween.LoopCount = count < 0 ? int.MaxValue : Math.Max(1, count);
            tween.LoopKind = kind;
            return tween;
        }

        /// <summary>Waits before the first pass.</summary>
        public T After(float delay)
        {
            tween.StartDelay = MathF.Max(0f, delay);
            return tween;
        }

        /// <summary>Ignores the game's time scale.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        public T UpdatedIn(UpdateKind kind)
        {
            tween.UpdateKind = kind;
            return tween;
        }

        /// <summary>Stays when it completes, to be played again.</summary>
        public T Kept(bool isKept = true)
        {
            tween.IsKept = isKept;
            return tween;
        }

        /// <summary>Waits to be played.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Adds a call for when the last pass ends, going forward.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Adds a call for each time the tween moves.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Adds a call for the end of each pass, in either direction.</summary>
        public T OnStepComplete(Action? callback)
        {
            tween.StepCompleted += callback;
            return tween;
        }
    }

    /// <summary>Fixes a start that is the same on every axis, as for a uniform scale.</summary>
    public static Tween<Vector3> From(this Tween<Vector3> tween, float start) => tween.From(new Vector3(start));
}
