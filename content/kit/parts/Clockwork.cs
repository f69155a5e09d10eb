namespace Tumbletop.Content;

/// <summary>Moves an obstacle by a rule that depends on the time alone, so that its rhythm can be learnt.</summary>
public sealed class Clockwork : Component, IMoverController
{
    private readonly Rule _rule;
    private float _time;

    private Clockwork(Rule rule) => _rule = rule;

    /// <summary>The obstacle's pose in its parent's frame, some seconds after it began.</summary>
    public delegate (Vector3 Position, Quaternion Rotation) Rule(float time);

    /// <summary>Makes a moving object below a piece. The recipe brings its meshes and colliders.</summary>
    public static SceneObject AddTo(SceneObject piece, string name, Rule rule, Action<SceneObject> build)
    {
        var obstacle = piece.Child(name);
        (obstacle.Transform.LocalPosition, obstacle.Transform.LocalRotation) = rule(0f);
        obstacle.Add(new PhysicsMover { Controller = obstacle.Add(new Clockwork(rule)) });
        build(obstacle);
        return obstacle.Dynamic();
    }

    /// <summary>Where in the world the obstacle will be in some seconds.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseIn(float seconds)
    {
        var (position, rotation) = _rule(_time + seconds);
        return (Transform.Parent!.TransformPoint(position), Transform.Parent.Rotation * rotation);
    }

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        _time += deltaTime;
        (goalPosition, goalRotation) = PoseIn(0f);
    }
}
