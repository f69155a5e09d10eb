/*
 * Drops 70 scraps of coloured paper when it starts. Each scrap draws its own place, size, phase
 * and speed once, and its tween then works out position, tilt and width from those alone,
 * destroying the scrap at the end.
 */
using Kavrin;

namespace Tumbletop.Content;

/// <summary>One shower of paper over the whole window, whatever the time scale.</summary>
internal sealed class Confetti : Component
{
    private const int Count = 70;
    private const float Spread = 980f;
    private const float Flutter = 46f;

    protected override void OnStart()
    {
        var random = Rng.Fork();
        // Half the canvas plus 100, so scraps start and end out of view: on a canvas 1080 high
        // they fall from 640 to -640. It needs a UICanvas among the parents.
        var top = FindInParents<UICanvas>()!.UIRect.Size.Y / 2f + 100f;
        for (var i = 0; i < Count; i++)
        {
            var (x, phase, turns) = (Draw(-Spread, Spread), Draw(0f, MathF.Tau), Draw(8f, 16f));
            var scrap = this.Plate(Palette.Toys.GetLoop(i), 4f, name: "Confetti")
                .Sized(Draw(16f, 26f), Draw(26f, 38f)).At(x, top).UIRect;
            Tween.Value(scrap, 0f, 1f, Draw(1.8f, 3f), share =>
            {
                var swing = MathF.Sin(phase + share * turns);
                scrap.AnchoredPosition = new Vector2(x + swing * Flutter, top * (1f - 2f * share));
                scrap.Transform.LocalEulerAngles = new Vector3(0f, 0f, swing * 70f);
                scrap.Transform.SetScaleXY(1f, 0.35f + MathF.Abs(swing) * 0.65f);
            }).Eased(Ease.Linear).After(Draw(0f, 1.2f)).Unscaled().OnComplete(scrap.SceneObject.Destroy);
        }

        float Draw(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }
}
