namespace Tumbletop.Content;

/// <summary>The two bodies that an outfit can be cut for.</summary>
public enum Physique
{
    Slim,
    Blocky,
}

/// <summary>Who a figure is: the colours of its body, and what is modelled on to its head, chest and hips.</summary>
public sealed class Outfit(string name)
{
    private readonly Dictionary<Physique, FigureMeshes> _meshes = [];

    /// <summary>Saved records and pictures go by this name.</summary>
    public string Name => name;

    public required Color Face { get; init; }
    public required Color Shirt { get; init; }
    public required Color Trousers { get; init; }
    public required Color Shoes { get; init; }

    /// <summary>Left alone, the shirt's colour.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>Left alone, the sleeves' colour.</summary>
    public Color? Forearms { get; init; }

    /// <summary>Left alone, the face's colour.</summary>
    public Color? Hands { get; init; }

    /// <summary>Left alone, the trousers' colour.</summary>
    public Color? Shins { get; init; }

    public Color Irises { get; init; } = Paint.Cocoa;
    public float EyeSize { get; init; } = 1f;
    public bool HasMouth { get; init; } = true;

    /// <summary>Whether the head has a child's nose and ears.</summary>
    public bool IsHuman { get; init; } = true;

    public Vector3 HeadRadii { get; init; } = new(0.345f, 0.31f, 0.315f);

    /// <summary>Hair, hats and the like, round the centre of the head.</summary>
    internal Action<Sculptor>? Head { get; init; }

    /// <summary>Round the centre of the torso, whose front and back are 0.155 away.</summary>
    internal Action<Sculptor>? Chest { get; init; }

    /// <summary>Belts, skirts and tails, round the centre of the hips.</summary>
    internal Action<Sculptor>? Hips { get; init; }

    /// <summary>From the neck.</summary>
    internal Vector3 HeadCenter => Vector3.Up * (HeadRadii.Y - 0.04f);

    /// <summary>Made when first asked for, and shared by every figure from then on.</summary>
    internal FigureMeshes MeshesFor(Physique physique) =>
        _meshes.TryGetValue(physique, out var meshes) ? meshes : _meshes[physique] = new FigureMeshes(this, physique);
}
