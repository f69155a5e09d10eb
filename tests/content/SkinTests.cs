/*
 * Checks characters from their looks to their blows: the size and item models of the skins, the
 * order of animation states in a double jump, the path of a slapping hand, and a whole slap
 * between two characters. The first three tests build just the parts they need in a bare engine.
 * The last launches the composed game with a small duel scene in place of its first one, and
 * follows the victim from the blow through the ragdoll until they stand again.
 */
using Game;
using Tumbletop.Content;

namespace Tumbletop.Tests.Content;

public sealed class SkinTests
{
    [Fact]
    public void EverySkinFitsTheCapsuleAndHasEveryItemButShowsOnlyACreaturesOwn() => Fresh.Engine(app =>
    {
        // Items without a skin of their own give null, which OfType drops. The count guards
        // against a creature going missing from the loop unnoticed.
        var creatures = Items.All.Select(item => item.characterSkinConfig).OfType<CharacterSkinConfig>().ToArray();
        Assert.Equal(6, creatures.Length);
        foreach (var config in (CharacterSkinConfig[])[.. Skins.Slim, .. Skins.Blocky, .. creatures])
        {
            var load = config.prefab.InstantiateAsync(null, default);
            app.RunUntil(() => load.IsCompleted);
            var skin = load.Result.Get<CharacterSkin>();
            // Heights are taken from the mesh vertices in world space, so a part that is wrongly
            // placed or scaled shows up as well as a badly made mesh.
            var heights = skin.FindAllInChildren<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Vertices.ToArray()
                    .Select(vertex => part.Transform.TransformPoint(vertex.Position).Y));

            Assert.InRange(heights.Min(), -0.05f, 0.05f);
            Assert.InRange(heights.Max(), 1.6f, 2.35f);
            // GetObject must find a model for each item type, even those that stay hidden. For a
            // plain skin no item's config matches, so all of them must be inactive.
            Assert.All(Enum.GetValues<ItemType>(), type =>
                Assert.Equal(Items.Of(type).characterSkinConfig == config, skin.itemModelManager.GetObject(type)!.IsActive));
            Assert.NotSame(Sprite.Empty, config.thumbnail);
            Assert.NotSame(Sprite.Empty, config.avatar);
        }
        Assert.All(Items.All.Select(item => item.thumb).Concat(Swords.Sprites), sprite => Assert.NotSame(Sprite.Empty, sprite));
    });

    [Fact]
    public void ADoubleJumpFlipsOnceAndLandsInARun() => Fresh.Engine(app =>
    {
        var animator = new Figure(new SceneObject("Stage"), Outfits.Scout).Animator;
        string[] states = ["Idle", "Run", "Jump", "Fall", "Flip", "FallAfterFlip", "Land"];
        List<string> seen = [];
        app.FrameEnded += () =>
        {
            // Single throws unless exactly one of the listed states is playing, so a frame in a
            // state outside the list fails the test too.
            var state = states.Single(name => animator.IsPlaying(Animator.Hash(name)));
            if (seen.LastOrDefault() != state)
                seen.Add(state);
        };

        // Set before the first frame, so that the record begins with Run; Idle is watched for but
        // must not turn up.
        animator.SetFloat(HashDictionary.velocityZ, 1f);
        // The four phases are ground, jump, double jump and ground again. Each lasts 1.5 s, long
        // enough for Jump to pass into Fall, Flip into FallAfterFlip, and Land into Run without a
        // further change of parameters.
        foreach (var (isJumping, isDouble) in ((bool, bool)[])[(false, false), (true, false), (true, true), (false, false)])
        {
            animator.SetBool(HashDictionary.jumping, isJumping);
            animator.SetBool(HashDictionary.jumpingDouble, isDouble);
            app.RunFor(1.5f);
        }
        Assert.Equal(["Run", "Jump", "Fall", "Flip", "FallAfterFlip", "Land", "Run"], seen);
    });

    [Fact]
    public void TheSlappingHandIsBehindInTheWindUpAndAheadAtTheCrack() => Fresh.Engine(app =>
    {
        var figure = new Figure(new SceneObject("Stage"), Outfits.Scout);
        var tip = figure.AddGrip(Side.Right, "Grip").Child("Tip", Vector3.Up * 0.6f).Transform;
        figure.Animator.SetFloat(HashDictionary.velocityZ, 1f);
        app.RunFor(1f);
        figure.Animator.SetBool(HashDictionary.slap, true);

        // The times add up: the wind-up is checked 0.15 s after the slap begins, the crack at 0.25
        // s.
        app.RunFor(0.15f);
        Assert.True(tip.Position.Z < -0.5f, $"{tip.Position}");
        app.RunFor(0.1f);
        Assert.InRange(Vector3.Angle(tip.Position.Flat(), Vector3.Forward), 0f, 25f);
        Assert.InRange(tip.Position.Y, 0.7f, 1.4f);
        // Run is still playing, so the slap goes on top of the run and does not replace it.
        Assert.True(figure.Animator.IsPlaying(Animator.Hash("Run")));
    });

    [Theory]
    [InlineData(ItemType.SlapNormal)]
    [InlineData(ItemType.InfinityGauntlet)]
    [InlineData(ItemType.SpringFist)]
    [InlineData(ItemType.ElectricGun)]
    [InlineData(ItemType.MagicWand)]
    public void AnItemFloorsWhoeverStandsAheadWithinItsRangeAndTheyGetUpWhole(ItemType type) => Fresh.Launch(app =>
    {
        var (player, victim) = StartDuel(app, type);
        var (skin, start) = (victim.rendererComp.skin!, victim.Transform.Position);
        player.Equip(type);
        app.RunFor(0.2f);
        player.slap!.Slap();
        app.RunUntil(() => skin.isRagdoll, timeout: 0.5f);

        // The condition doubles as a check on each frame of the fall: no body may stray more than
        // 0.8 from the skin's position, which itself must stay between the floor and a height of
        // 4.
        app.RunUntil(() =>
        {
            Assert.All(skin.ragdollBodies, body => Assert.InRange(Vector3.Distance(body.Position, skin.pos.Position), 0f, 0.8f));
            Assert.InRange(skin.pos.Position.Y, 0f, 4f);
            return !skin.isRagdoll;
        }, timeout: 3f);
        app.RunFor(1f);

        Assert.InRange(victim.Transform.Position.Z - start.Z, 3f, 25f);
        Near.Equal(victim.Transform.Position + Vector3.Up * 0.6f, skin.pos.Position, 0.05f);
        Assert.InRange(victim.Transform.Position.Y, -0.05f, 0.05f);
    });

    /// <summary>The real player, and a bot without a will of its own, on an empty floor.</summary>
    private static (Character Player, Character Victim) StartDuel(AppDriver app, ItemType item)
    {
        Character victim = null!;
        var game = Application.Compose();
        app.Start(game with { Scenes = [new Scene("Duel", Build), .. game.Scenes.Skip(1)] });
        // Build has run by the end of this step; before that, victim is still null.
        app.Step();
        victim.slap!.Enabled = false;
        app.RunFor(2.5f);
        return (Player.Instance.character, victim);

        void Build(SceneObject root)
        {
            // The box is 2 high and centred 1 below the origin, so its top lies at height 0, which
            // the height checks rely on.
            root.Child("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(100f, 2f, 100f) });
            PlayerRig.Template(new RigOptions()).Instantiate(root.Transform);
            // A tenth of the range is kept in hand: an item that reaches 10 has its victim 9
            // ahead.
            var justInRange = Vector3.Forward * Items.Of(item).range * 0.9f;
            victim = Bots.Template.Instantiate(justInRange, Quaternion.Identity, root.Transform).FindInChildren<Character>()!;
        }
    }
}
