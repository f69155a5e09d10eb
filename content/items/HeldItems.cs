/*
 * Gives a figure one or more ItemModel components for each row of Items.Designs and lists them in
 * an ItemModelManager. AddTo picks the place by the row's Wear: the right hand's grip, both knees,
 * or an empty object. InHand then adds the stance and, for three weapon types, a fist that can
 * leave the hand. Objects are made per figure, but their meshes are shared through Model.
 */
using Game;

namespace Tumbletop.Content;

/// <summary>Puts a hidden model of every item on a figure.</summary>
internal static class HeldItems
{
    private const float FistRadius = 0.45f;

    private static readonly Model s_spring = new(Gadgets.Spring);
    private static readonly Model s_glove = new(Gadgets.SpringGlove);
    private static readonly Model s_spark = new(Gadgets.Spark);
    private static readonly Model s_spell = new(Gadgets.Spell);

    public static ItemModelManager AddTo(Figure figure, Outfit outfit)
    {
        var grip = figure.AddGrip(Side.Right, "Items");
        List<ItemModel> models = [];
        foreach (var design in Items.Designs)
        {
            // InHand is the enum's first value, so a row that sets no Wear lands here.
            if (design.Wear == Wear.InHand)
            {
                // Nothing equips a player who has turned into a creature, so a creature brings its own weapon.
                var held = design.Model.AddTo(grip, design.Config.Name, isActive: design.Creature == outfit);
                models.Add(InHand(figure, design, held));
            }
            else if (design.Wear == Wear.RoundShins)
            {
                // Two models share one configuration, so the list is longer than the item table.
                // Match an entry by itemConfig, not by its index in the table.
                models.Add(RoundShin(figure, design, Side.Right));
                models.Add(RoundShin(figure, design, Side.Left));
            }
            else
            {
                // An object without a mesh, so that an unseen item has an entry in the list too.
                models.Add(new SceneObject(design.Config.Name, grip.Transform, isActive: false)
                    .Add(new ItemModel { itemConfig = design.Config }));
            }
        }
        return grip.Add(new ItemModelManager { _itemModels = models });
    }

    private static ItemModel RoundShin(Figure figure, ItemDesign design, Side side) => design.Model
        .AddTo(figure[Joint.Knee, side], design.Config.Name, Vector3.Down * 0.2f, isActive: false)
        .Add(new ItemModel { itemConfig = design.Config });

    private static ItemModel InHand(Figure figure, ItemDesign design, SceneObject held)
    {
        held.Add(new Stance(figure.Animator, design.Type.IsPunching ? Stance.Aiming : Stance.Carrying));
        switch (design.Type)
        {
            case ItemType.SpringFist:
                var spring = s_spring.AddTo(held, "Spring", Gadgets.SpringMount);
                var end = spring.Child("End", Vector3.Right * Gadgets.SpringLength);
                // The glove is the spring's sibling, so scaling the spring doesn't stretch it. The
                // end point is the spring's child and does move: at a scale of 2 along x it lies
                // two spring lengths out.
                var glove = s_glove.AddTo(held, "Fist", Gadgets.SpringMount + end.Transform.LocalPosition);
                // The spring runs along +x, and -90 degrees about y turns +x to +z.
                return Punching(glove, new(0f, -90f, 0f), spring.Transform, end.Transform);
            case ItemType.ElectricGun:
                return Punching(Shot(s_spark, Gadgets.Muzzle, Paint.Frost), new(0f, 90f, 0f));
            case ItemType.MagicWand:
                return Punching(Shot(s_spell, Gadgets.WandTip, Paint.Berry), new(90f, 0f, 0f));
            default:
                return held.Add(new ItemModel { itemConfig = design.Config });
        }

        SceneObject Shot(Model model, Vector3 position, Color trail)
        {
            var shot = model.AddTo(held, "Fist", position, isActive: false);
            shot.Add(new TrailRenderer { Color = trail, Duration = 0.15f });
            return shot;
        }

        // The turn lays the axis that the game sends this fist along on the figure's forward.
        ItemModel Punching(SceneObject fist, Vector3 turn, Transform? spring = null, Transform? end = null)
        {
            held.Add(new SteadyAim(figure, Quaternion.Euler(turn)));
            // Made before the Fist, since the two refer to each other: the model holds the fist's
            // transform, and the Fist needs the finished model.
            var model = held.Add(new ItemModel
            {
                itemConfig = design.Config,
                _fist = fist.Transform,
                _scale = spring,
                _point = end
            });
            // The trigger starts disabled, so a fist at rest in the hand touches nothing.
            fist.Add(new SphereCollider { Radius = FistRadius, IsTrigger = true, Enabled = false });
            fist.Add(new Body { IsKinematic = true });
            fist.Add(new Fist { itemModel = model });
            return model;
        }
    }
}
