namespace Tumbletop.Studio;

internal static class Posing
{
    /// <summary>Stands a figure in a picture, caught in a move and larger than life so that it reads on a card.</summary>
    public static void Posed(this SceneObject root, int outfit, Vector3 position, float yaw, string move, float scale = 1.5f)
    {
        var stand = root.Child("Figure", position);
        stand.Transform.LocalEulerAngles = Vector3.Up * yaw;
        stand.Transform.LocalScale = new Vector3(scale);
        new Figure(stand, Outfits.All[outfit], Physique.Blocky).Freeze(move, 0.3f);
    }
}
