using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The pieces that send a runner somewhere else.</summary>
public static class PortalPieces
{
    private const float LandingWidth = 4f;
    private const float LandingLength = 5f;

    /// <summary>How far from the middle of its landing a portal lies.</summary>
    private const float PortalOffset = 1.2f;
    private const float PlanetGravity = 24f;
    private const float PlanetClearance = 6f;
    private const int TrailMarks = 16;
    private const float BotVisit = 0.6f;

    extension(Course course)
    {
        /// <summary>Two landings with a portal each. The second begins at an offset from the end of the first.</summary>
        public Course Teleporters(Vector3 offset, float turn = 0f)
        {
            var entrance = course.Entrance(Palette.Purple);
            Pair(entrance, course.Shift(offset).Face(turn).Exit(Palette.Purple));
            entrance.eventCharacterTeleport += PickUpRoute;
            return course;
        }

        /// <summary>
        /// A portal onto a small planet, whose trail winds round it to a second portal underneath, which leads to a landing
        /// beyond. The landings lie the planet's width plus 12 apart.
        /// </summary>
        public Course PlanetWalk(float radius = 4.5f, float rise = 0f)
        {
            var entrance = course.Entrance(Palette.Purple);
            var space =
                course.Last.Child("Planet", new Vector3(0f, radius * 0.6f, LandingLength / 2f + PlanetClearance + radius));
            var (north, south) = (Portal(space, Up(radius), Palette.Purple), Portal(space, Up(-radius), Palette.Teal));
            south.Transform.LocalEulerAngles = new Vector3(180f, 0f, 0f);
            var exit = course.Hop(2f * (radius + PlanetClearance), rise).Exit(Palette.Teal);
            Pair(entrance, north);
            Pair(south, exit);

            var globe = space.Child("Globe");
            var mover = globe.Add<PhysicsMover>();
            globe.Add(new SphereCollider { Radius = radius });
            globe.Model(PartyModels.Globe(radius)).Dynamic();
            var marks = Enumerable.Range(1, TrailMarks - 1)
                .Select(mark => globe.Child("Mark", PartyModels.TrailPoint((float)mark / TrailMarks) * radius).Transform);
            globe.Add(new PlanetTrail(radius, [.. marks, south.Transform]));
            var planet = globe.Add(new Planet
            {
                _mover = mover,
                _teleporterIn = entrance,
                _teleporterOut = south,
                _gravityStrength = PlanetGravity,
                _orbitAxis = Vector3.Up,
            });

            // Portals work both ways, so there is a second way on and a second way off.
            north.eventCharacterTeleport += planet.UnControlGravity;
            exit.eventCharacterTeleport += planet.ControlGravity;
            entrance.eventCharacterTeleport += visitor => PassOn(visitor, south);
            exit.eventCharacterTeleport += visitor => PassOn(visitor, north);
            north.eventCharacterTeleport += PickUpRoute;
            south.eventCharacterTeleport += PickUpRoute;
            return course;
        }

        private Teleporter Entrance(Color color) =>
            Portal(course.Pad(LandingWidth, LandingLength).Via(0f, PortalOffset).Last, Vector3.Forward * PortalOffset, color);

        private Teleporter Exit(Color color)
        {
            var landing = course.Place("Landing", LandingWidth, LandingLength);
            var depth = course.DepthOfLast;
            landing.Block(Up(-depth / 2f), new Vector3(LandingWidth, depth, LandingLength), course.NextPaint());
            course.Route.ComeOut(course.LastTop, course.LastTop.Center + course.Rotation * Vector3.Forward * PortalOffset);
            return Portal(landing, Vector3.Back * PortalOffset, color);
        }
    }

    /// <summary>Builds a portal on the floor. It needs a partner: see <see cref="Pair"/>.</summary>
    public static Teleporter Portal(SceneObject parent, Vector3 at, Color color)
    {
        var portal = parent.Child("Teleporter", at);
        portal.Add(new BoxCollider { Center = Up(0.8f), Size = new Vector3(0.9f, 1.6f, 0.9f), IsTrigger = true });
        portal.Model(PartyModels.PortalBase(color)).Add(new Twirl(Vector3.Up, 120f));
        portal.Model(PartyModels.PortalBeam(color), PieceEffects.Beam).Get<MeshRenderer>().CastsShadows = false;
        portal.Child("Motes", Up(0.1f)).Add(PieceEffects.Motes(color.Lighter(0.5f), radius: 0.7f, rate: 9f));
        return portal.Dynamic().Add<Teleporter>();
    }

    public static void Pair(Teleporter one, Teleporter other)
    {
        (one._otherTeleporter, other._otherTeleporter) = (other, one);
        one.eventCharacterTeleport += ShowArrival;
        other.eventCharacterTeleport += ShowArrival;
    }

    private static void ShowArrival(CharacterKC traveller)
    {
        Effects.Sparkle.Instantiate(traveller.Transform.Position, traveller.Transform.Rotation);
        if (traveller.Find<Character>() is { isPlayer: true })
            Kavrin.AudioManager.Play(Sfx.Whoosh);
    }

    private static void PickUpRoute(CharacterKC traveller)
    {
        traveller.FindInParents<AIFollowWaypoint>()?.FollowNearestWaypoint();
        traveller.Find<EasyObby_BotBrain>()?.FollowNearestWaypoint();
    }

    /// <summary>
    /// Bots steer on the level only, so they stand on the planet for a moment and are then put into its other portal.
    /// </summary>
    private static void PassOn(CharacterKC visitor, Teleporter portal)
    {
        if (visitor.FindInParents<AI>() is not { } bot)
            return;

        bot.Chase(bot.character.Transform);
        var gravity = visitor.gravity;
        Tween.Delay(portal, BotVisit, () =>
        {
            if (visitor.IsAlive() && visitor.gravity != gravity)
                visitor.motor.Teleport(portal.Transform.Position, portal.Transform.Rotation);
        });
    }
}
