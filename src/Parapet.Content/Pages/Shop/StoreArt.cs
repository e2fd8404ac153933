namespace Parapet.Content.Pages.Shop;

/// <summary>The pictures of what the store and the offers sell.</summary>
public static class StoreArt
{
    /// <summary>The ad mark, struck out.</summary>
    public static readonly Drawing NoAds = Drawing.OnSheet(
        100,
        100,
        paint =>
        {
            paint.Disc(default, 49, Palette.Ink);
            paint.Disc(default, 45, Palette.Red);
            paint.Disc(default, 35, Palette.White);
            paint.Text("AD", new(0, 1), new TextStyle(48, Palette.Navy));
            paint.Line(new(-27, -27), new(27, 27), 8, Palette.Red.At(0.5f));
        }
    );

    /// <summary>The icon at a resource path, for data that is made before the resources are registered.</summary>
    public static Sprite Registered(string path) =>
        new Drawing((paint, box) => paint.Sprite(AssetLibrary.Load<Sprite>(path), box));

    /// <summary>Large enough to fill an offer page.</summary>
    public static Sprite Of(WeaponId weapon) =>
        new ModelSprite(new(() => AssetLibrary.Load<Template>(weapon.TemplatePath).Build()), 960, 560)
        {
            View = new(8, -100, -14),
            OutlineWidth = 7,
        };

    public static Sprite Of(SoldierId soldier) => Registered(soldier.IconPath);
}
