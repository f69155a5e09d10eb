/*
 * Sculpts all the body parts of a figure in its constructor and keeps them as finished meshes.
 * Each part gets a fresh Sculptor, which decides between round and square shapes from the
 * physique, while the outfit supplies colours, head size and any extra modelling. Outfit.MeshesFor
 * keeps one instance for each physique, so this work is done once and the result is shared.
 */
namespace Tumbletop.Content;

/// <summary>The meshes of one outfit on one body, each round its own joint. Right and left limbs share theirs.</summary>
internal sealed class FigureMeshes
{
    private const float EyeSpacing = 0.128f;

    public FigureMeshes(Outfit outfit, Physique physique)
    {
        // Missing colours fall back in a chain: forearms take the sleeves' colour, which itself
        // falls back to the shirt's. The hands and shins below fall back to the face and the
        // trousers.
        var sleeves = outfit.Sleeves ?? outfit.Shirt;
        Head = Sculpt(outfit.HeadCenter, s => SculptHead(s, outfit), outfit.Head);
        Eyes = Sculpt(default, s => SculptEyes(s, outfit));
        ShutEyes = Sculpt(default, s => s.Mirrored(side => side.OnFace(EyeSpacing, -0.02f, m => m.WithSides(12)
            .Torus(new(0f, 0f, 0.008f), 0.06f * outfit.EyeSize, 0.013f, Paint.Ink, new(-90f, 0f, 0f), arc: 150f))));
        // Lifted 0.19 from the joint, so the outfit's extras are placed from the torso's centre.
        // The pad is 0.31 deep, which puts its front and back 0.155 away.
        Chest = Sculpt(Vector3.Up * 0.19f, s => s.Pad(default, new(0.43f, 0.44f, 0.31f), outfit.Shirt, 0.14f), outfit.Chest);
        Hips = Sculpt(default, s => s.Pad(new(0f, 0.04f, 0f), new(0.4f, 0.26f, 0.29f), outfit.Trousers, 0.12f), outfit.Hips);
        UpperArm = Sculpt(default, s => s.Limb(Figure.UpperArmLength - 0.02f, 0.074f, sleeves));
        Forearm = Sculpt(default, s => s.Limb(0.12f, 0.064f, outfit.Forearms ?? sleeves)
            .Lump(Vector3.Down * Figure.ForearmLength, 0.088f, outfit.Hands ?? outfit.Face));
        Thigh = Sculpt(default, s => s.Limb(Figure.ThighLength - 0.03f, 0.093f, outfit.Trousers));
        // The hoop is the sole: 0.05 high and centred 0.025 above the shin's end, so its underside
        // lies exactly ShinLength below the knee. Keep that when reshaping the shoe, or the feet
        // will float or sink.
        Shin = Sculpt(default, s => s.Limb(0.17f, 0.078f, outfit.Shins ?? outfit.Trousers)
            .Pad(new(0f, 0.09f - Figure.ShinLength, 0.04f), new(0.19f, 0.15f, 0.29f), outfit.Shoes, 0.07f)
            .Hoop(0.025f - Figure.ShinLength, 0.098f, 0.15f, 0.05f, outfit.Shoes.Lighter(0.75f), z: 0.04f));

        // Adding the delegates runs the body first and the outfit's extras after it, and a null
        // extras leaves the body alone. The group's own argument is ignored because the sculptor
        // writes to the same builder, whose shapes land round the given center.
        Mesh Sculpt(Vector3 center, Action<Sculptor> body, Action<Sculptor>? extras = null)
        {
            var sculptor = new Sculptor(physique, outfit.HeadRadii);
            return sculptor.Mesh.Group(center, _ => (body + extras)(sculptor)).Build();
        }
    }

    public Mesh Head { get; }
    public Mesh Eyes { get; }
    public Mesh ShutEyes { get; }
    public Mesh Chest { get; }
    public Mesh Hips { get; }
    public Mesh UpperArm { get; }
    public Mesh Forearm { get; }
    public Mesh Thigh { get; }
    public Mesh Shin { get; }

    private static void SculptHead(Sculptor s, Outfit outfit)
    {
        s.Skull(outfit.Face);
        if (outfit.IsHuman)
        {
            s.OnEars(_ => s.Lump(new(-0.005f, -0.04f, 0f), new Vector3(0.045f, 0.065f, 0.05f), outfit.Face));
            s.OnFace(0f, -0.072f, m => m.Spot(default, 0.032f, 0.025f, Color.Lerp(outfit.Face, Paint.Cherry, 0.14f), 0.032f));
        }
        // Leaves out the cheeks as well as the mouth.
        if (!outfit.HasMouth)
            return;

        var cheeks = Color.Lerp(outfit.Face, Paint.Berry, 0.35f);
        s.Mirrored(side => side.OnFace(0.19f, -0.115f, m => m.Spot(default, 0.05f, 0.032f, cheeks, 0.008f)));
        s.OnFace(0f, -0.145f, m => m
            .Prism(default, Smile(0.074f, 0.07f), 0.012f, Paint.Wine)
            .Prism(new(0f, 0.002f, 0.002f), Smile(0.056f, 0.02f), 0.012f, Paint.Snow)
            .Spot(new(0f, -0.032f, 0.005f), 0.032f, 0.015f, Paint.Blush, 0.005f));
    }

    /// <summary>The outline of an open smile, whose upper lip is just above the origin.</summary>
    private static Vector2[] Smile(float halfWidth, float drop) =>
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f) * halfWidth, 0.02f - float.SinPi(i / 8f) * drop))];

    /// <summary>
    /// Irises and pupils shift 0.008 towards the nose on either side, by the sign of x. The glint
    /// sits 0.016 to the same side of both pupils: at 0.008 beside a pupil at -0.008, and at 0.024
    /// beside one at 0.008.
    /// </summary>
    private static void SculptEyes(Sculptor s, Outfit outfit)
    {
        foreach (var x in (float[])[-1f, 1f])
        {
            // The glints are not mirrored: both eyes catch the same sun.
            s.OnFace(EyeSpacing * x, 0.01f, face => face.Group(default, m => m
                .Glowing(white => white.Spot(default, 0.074f, 0.088f, Paint.Snow, 0.02f), 0.35f)
                .Spot(new(-0.008f * x, -0.003f, 0.012f), 0.054f, 0.068f, outfit.Irises)
                .Spot(new(-0.008f * x, 0f, 0.021f), 0.04f, 0.051f, Paint.Ink, 0.012f)
                .Glowing(glint => glint.Spot(new(0.016f - 0.008f * x, 0.027f, 0.028f), 0.018f, 0.02f, Color.White, 0.008f), 1f),
                scale: new(outfit.EyeSize, outfit.EyeSize, 1f)));
        }
    }
}
