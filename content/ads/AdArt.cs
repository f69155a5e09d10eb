namespace Tumbletop.Content;

/// <summary>The pieces that ads of every size share.</summary>
internal static class AdArt
{
    private const int Rays = 6;
    private const float IconOutline = 0.04f;

    extension(Entity parent)
    {
        /// <summary>The ad's icon, rocking on a sunburst.</summary>
        public UIRect AdPicture(HouseAd ad, float size)
        {
            var picture = parent.Area("Picture").Sized(size);
            picture.Plate(Palette.Ink);
            picture.Plate(ad.Color.Lighter(0.45f), bottom: ad.Color).Stretched(MathF.Min(Surfaces.Line, size * 0.04f));
            var burst = picture.Area("Burst").Swaying(degrees: 20f, period: 7f);
            for (var i = 0; i < Rays; i++)
                burst.Plate(Color.White.WithAlpha(0.2f), name: "Ray").Sized(size * 0.9f, size * 0.11f).Tilted(i * 180f / Rays);
            picture.Icon(ad.Icon, size * 0.58f).Swaying(new Vector2(0f, size * 0.02f), degrees: 7f, period: 1.7f)
                .Outline = IconOutline;
            return picture;
        }

        /// <summary>Tells the player that this is an ad, and not the game.</summary>
        public UIImage AdMark(float height)
        {
            var mark = parent.Plate(Palette.Ink, height * 0.3f, name: "Ad mark").Sized(height * 1.6f, height);
            mark.InkLabel("Ad", height * 0.66f, Palette.Yellow).Stretched();
            return mark;
        }
    }
}
