/*
 * Starts the app for one test in a scene built in code. Run composes a mini game around that
 * scene, disarms the bot, lets 2.1 seconds pass and only then calls the body. The body reaches the
 * player and the bot through properties that look them up afresh on each use.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Tests.Game;

/// <summary>The real player and a harmless bot two steps ahead of it, on a floor that ends 10 units out.</summary>
internal sealed class Playground(AppDriver app)
{
    public const float Edge = 10f;

    public AppDriver App => app;

    public Character Me => Player.Instance.character;

    public Character Bot => Scenes.Find<AI>()!.character;

    public static void Run(Action<Playground> body, string sceneName = "Playground", MiniGameType type = MiniGameType.HorrorObby) =>
        Fresh.Launch(app =>
        {
            var scene = new Scene(sceneName, Build);
            app.Start(Application.Compose([new MiniGame(type, "Playground", "cards/coming-soon", scene)]) with { Scenes = [scene] });
            MiniGameStatic.current = FactoryMiniGame.GetCurrent();
            var playground = new Playground(app);
            playground.Bot.slap!.Enabled = false;
            app.RunFor(2.1f);
            body(playground);
        });

    /// <summary>Presses jump, and answers whether the player took off.</summary>
    public bool Jump()
    {
        // The speed from before the key press is the baseline, so a rise already under way is not
        // taken for a jump.
        var before = Me.motor.BaseVelocity.Y;
        app.Press(Key.Space);
        app.Step();
        return Me.motor.BaseVelocity.Y > before + 1f;
    }

    private static void Build(SceneObject root)
    {
        PlayerRig.Template(new RigOptions()).Create(root.Transform);
        Bots.Template.Create(Vector3.Forward * 2f, Quaternion.Identity, root.Transform);
        // Twice Edge across puts the rim 10 units out, and a height of 2 around -1 puts the
        // surface at 0.
        root.Barrier(Vector3.Down, new Vector3(Edge * 2f, 2f, Edge * 2f));
    }
}
