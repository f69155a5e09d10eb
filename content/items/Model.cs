namespace Tumbletop.Content;

/// <summary>A mesh that is built when it is first shown, and shared from then on.</summary>
public sealed class Model(Action<MeshBuilder> build)
{
    public Mesh Mesh => field ??= new MeshBuilder().Group(default, build).Build();

    /// <summary>Makes a child that shows the mesh.</summary>
    public SceneObject AddTo(SceneObject parent, string name, Vector3 position = default, Vector3 turn = default,
        bool isActive = true)
    {
        var shown = parent.Child(name, position);
        (shown.Transform.LocalEulerAngles, shown.IsActive) = (turn, isActive);
        shown.Add(new MeshRenderer(Mesh) { IsDynamic = true });
        return shown;
    }
}
