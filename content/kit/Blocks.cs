using Game;

namespace Tumbletop.Content;

/// <summary>The solids that levels are made of: each is a mesh with a collider to match, placed by its middle.</summary>
public static class Blocks
{
    private const int RoundSides = 20;

    extension(SceneObject parent)
    {
        /// <summary>Something to look at that nobody can bump into.</summary>
        public SceneObject Model(Mesh mesh, Material? material = null, Vector3 at = default, Vector3 turn = default)
        {
            var model = parent.Child("Model", at);
            model.Transform.LocalEulerAngles = turn;
            model.Add(new MeshRenderer(mesh, material));
            return model;
        }

        public SceneObject Block(Vector3 at, Vector3 size, Material material, Vector3 turn = default) =>
            parent.Model(Shapes.Box(size), material, at, turn).Add(new BoxCollider { Size = size }).SceneObject;

        public SceneObject Ball(Vector3 at, float radius, Material material) =>
            parent.Model(Shapes.Sphere(radius), material, at).Add(new SphereCollider { Radius = radius }).SceneObject;

        /// <summary>An upright cylinder.</summary>
        public SceneObject Drum(Vector3 at, float radius, float height, Material material, Vector3 turn = default) =>
            parent.Model(Shapes.Cylinder(radius, height), material, at, turn).Add(DrumCollider(radius, height)).SceneObject;

        /// <summary>An upright cylinder that stops characters but can't be seen.</summary>
        public SceneObject RoundBarrier(Vector3 at, float radius, float height) =>
            parent.Child("Barrier", at).Add(DrumCollider(radius, height)).SceneObject;

        /// <summary>A box that stops characters but can't be seen, as under a model with a shape of its own.</summary>
        public SceneObject Barrier(Vector3 at, Vector3 size) =>
            parent.Child("Barrier", at).Add(new BoxCollider { Size = size }).SceneObject;

        /// <summary>A box that only reports who enters and leaves it.</summary>
        public SceneObject Zone(Vector3 at, Vector3 size) =>
            parent.Child("Zone", at).Add(new BoxCollider { Size = size, IsTrigger = true }).SceneObject;

        /// <summary>Makes this solid kill on touch, and tells the bots to jump it.</summary>
        public SceneObject Deadly()
        {
            parent.Tag = GameConstants.tagKill;
            parent.Add<PlatformKill>();
            return parent;
        }

        /// <summary>Keeps the meshes on and below this object out of a merge, since they move or change.</summary>
        public SceneObject Dynamic()
        {
            foreach (var renderer in parent.FindAllInChildren<MeshRenderer>(includeInactive: true))
                renderer.IsDynamic = true;
            return parent;
        }
    }

    private static MeshCollider DrumCollider(float radius, float height) => new(
    [
        .. Enumerable.Range(0, RoundSides)
            .Select(side => Quaternion.Euler(0f, side * 360f / RoundSides, 0f) * Vector3.Forward * radius)
            .SelectMany(point => (Vector3[])[point with { Y = height / 2f }, point with { Y = -height / 2f }]),
    ]);
}
