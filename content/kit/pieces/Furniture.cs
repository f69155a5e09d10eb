using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>What is put on a piece, clear of its route. Each stands on a point and faces a runner who comes along +z.</summary>
public static class Furniture
{
    private const float ConfirmTime = 1.5f;

    extension(SceneObject parent)
    {
        public SceneObject Signpost(Vector3 at, string text, float yaw = 0f)
        {
            var sign = parent.Stand("Signpost", at, yaw);
            sign.Model(FurnitureModels.Signpost());
            sign.WorldCanvas(new Vector3(0f, 1.85f, -0.12f), facesCamera: false).Paragraph(text, 36f).Sized(205f, 105f);
            return sign;
        }

        /// <summary>An arch of balloons with a banner, as over a start or a finish.</summary>
        public SceneObject Arch(Vector3 at, float width, string text, float yaw = 0f)
        {
            var arch = parent.Stand("Arch", at, yaw);
            arch.Model(FurnitureModels.Arch(width));

            // Runners pass under the banner, and the camera that follows them must not show its inside.
            var banner = arch.Model(FurnitureModels.Banner(width), at: Up(FurnitureModels.BannerHeight)).Dynamic();
            var label = arch.WorldCanvas(new Vector3(0f, FurnitureModels.BannerHeight, -0.14f), facesCamera: false);
            label.Label(text, 84f).Sized(width * 100f - 120f, 100f);
            banner.Add(new CameraFade(banner.Get<MeshRenderer>(), label.SceneObject.Add<UIGroup>()));
            return arch;
        }

        public SceneObject Trophy(Vector3 at)
        {
            var trophy = parent.Stand("Trophy", at, yaw: 0f);
            trophy.Drum(Up(0.35f), 0.85f, 0.7f, Materials.Checkpoint);
            trophy.Model(FurnitureModels.Cup(), Materials.Gold, Up(0.7f)).Dynamic().Add(new Twirl(Vector3.Up, 45f));
            trophy.Child("Sparks", Up(2.4f)).Add(PieceEffects.Motes(Palette.Yellow, radius: 0.6f, rate: 5f));
            return trophy;
        }

        /// <summary>Shows a skin, and puts it on the player who steps up.</summary>
        public SceneObject SkinPedestal(Vector3 at, CharacterSkinConfig skin, float yaw = 0f)
        {
            // The skin on show has to be the pedestal's second child, so all else goes below the first.
            var pedestal = parent.Stand("Skin pedestal", at, yaw + 180f);
            var plinth = pedestal.Model(FurnitureModels.Plinth(Palette.Pink));
            plinth.WorldCanvas(Up(2.5f)).Label($"{Icons.Shirt} Try me!", 30f);
            pedestal.Add(new BoxCollider { Center = Up(0.8f), Size = new Vector3(1.2f, 1.6f, 1.2f), IsTrigger = true });
            pedestal.Add(new PlatformSkin { _config = skin, _vfx = plinth.Add(Effects.Sparkles()) });
            return pedestal;
        }

        /// <summary>Offers an item for as long as it is locked.</summary>
        public SceneObject Pickup(Vector3 at, ItemType item, float size = 1.4f)
        {
            var pickup = parent.Stand("Pickup", at, yaw: 0f);
            pickup.Model(FurnitureModels.Plinth(Palette.Yellow));
            pickup.Model(PartyModels.PortalBeam(Palette.Yellow), PieceEffects.Beam).Get<MeshRenderer>().CastsShadows = false;
            pickup.WorldCanvas(Up(2.5f)).Icon(Icons.Gift, 52f, Palette.Yellow);
            var shown = pickup.Child("Hover", Up(1f)).Child("Item");
            shown.Add(new Drift(Up(0.1f), period: 4f));
            shown.Add(new Twirl(Vector3.Up, 90f));
            pickup.Add(new BoxCollider { Center = Up(0.8f), Size = new Vector3(1.2f, 1.6f, 1.2f), IsTrigger = true });
            pickup.Add(new ItemMap { itemType = item, _model = shown.Transform, _isConfigSize = true, _size = size });
            return pickup.Dynamic();
        }

        /// <summary>A market stall 3 wide, with a ring to stand in 2 before it.</summary>
        public SceneObject Stall(Vector3 at, float yaw = 0f)
        {
            var stall = parent.Stand("Shop stand", at, yaw);
            stall.Model(FurnitureModels.Stall());
            stall.Barrier(Up(0.5f), new Vector3(2.8f, 1f, 1.2f));

            var zone = stall.Zone(new Vector3(0f, 0.5f, -1.8f), new Vector3(1.2f, 1f, 1.2f));
            var mat = zone.WorldCanvas(Up(-0.47f), facesCamera: false);
            mat.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            mat.Plate(Palette.Paper).Sized(170f);
            var fill = mat.Plate(Palette.Green).Sized(150f);
            fill.Mode = ImageMode.FilledRadial;
            mat.Icon(Icons.Coins, 80f, Palette.Yellow);
            zone.Add(new ShopStandPurchase { _imgConfirmProgress = fill, _confirmDuration = ConfirmTime });
            stall.Add<ShopStand>();
            return stall;
        }

        private SceneObject Stand(string name, Vector3 at, float yaw)
        {
            var thing = parent.Child(name, at);
            thing.Transform.LocalEulerAngles = Up(yaw);
            return thing;
        }
    }
}
