/*
 * Turns key presses into movement for the walker and links it to the course's figure and planet.
 * Spawn builds the walker, its model, camera and orbit rig, and must be given the root that holds
 * the course. After that, OnUpdate steers on each update, and OnTriggerEnter knocks the figure
 * over on contact.
 */
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Steers a capsule by the keyboard as the camera sees it, knocks the figure over and falls for the planet.</summary>
internal sealed class ProvingPilot(ProvingCourse course, Transform camera, Transform model) : Component, IContactListener
{
    private const float PlanetReach = ProvingCourse.PlanetRadius + 2f;

    private static readonly Vector3 s_blow = new(0f, 5f, 10f);

    private Walker Walker => field ??= Get<Walker>();

    public static Walker Spawn(SceneObject root, ProvingCourse course)
    {
        var (walker, camera) = (Walker.Spawn(Vector3.Up, root.Transform), root.Child("Camera").Add<Camera>().Transform);
        var mesh = new MeshBuilder()
            .Capsule(Vector3.Up * 0.35f, Vector3.Up * 1.35f, 0.35f, Palette.Red)
            .Torus(Vector3.Up * 1.3f, 0.33f, 0.07f, Palette.Paper)
            .Mirrored(half => half.Sphere(new Vector3(0.13f, 1.45f, 0.28f), 0.07f, Palette.Ink));
        var model = walker.SceneObject.Child("Model").Add(new MeshRenderer(mesh.Build())).Transform;
        var head = walker.SceneObject.Child("Head", Vector3.Up * 1.3f).Transform;
        walker.SceneObject.Add(new ProvingPilot(course, camera, model));
        root.Add(new OrbitRig { Camera = camera, Follow = head, UpSource = walker.Transform });
        return walker;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject != course.Dummy.Root)
            return;
        // With the trigger off, the figure is struck just once.
        other.Enabled = false;
        course.Dummy.Knock(s_blow);
    }

    protected override void OnUpdate()
    {
        // Forward is taken at right angles to the walker's own up, not the world's, so steering
        // still works on the planet's underside.
        var view = Quaternion.Look(Vector3.Cross(camera.Right, Transform.Up), Transform.Up);
        Walker.Move = view * new Vector3(Axis(Key.A, Key.D), 0f, Axis(Key.S, Key.W)).Normalized();
        if (Walker.Move != Vector3.Zero)
            model.Rotation = Quaternion.Look(Walker.Move, Transform.Up);
        if (Input.WasPressed(Key.Space))
            Walker.Jump();
        // The planet is set on coming within 5.5 of its centre, which the deck's edge is not, so
        // it takes a jump to get there. Nothing here clears it again.
        if (Vector3.Distance(Transform.Position, course.Planet.Position) < PlanetReach)
            Walker.Planet = course.Planet;
    }

    private static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1f : 0f) - (Input.IsHeld(less) ? 1f : 0f);
}
