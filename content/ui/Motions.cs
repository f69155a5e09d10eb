namespace Tumbletop.Content;

/// <summary>Brings a part of a screen to life. Place the part first.</summary>
public static class Motions
{
    extension<T>(T part) where T : Entity
    {
        public T Swaying(Vector2 travel = default, float degrees = 0f, float period = 2f, float lag = 0f)
        {
            part.SceneObject.Add(new Sway { Travel = travel, Degrees = degrees, Period = period, Lag = lag });
            return part;
        }

        public T PoppingIn(float delay = 0f)
        {
            part.Pivoted(Anchor.Center).SceneObject.Add(new PopIn { Delay = delay });
            return part;
        }
    }
}
