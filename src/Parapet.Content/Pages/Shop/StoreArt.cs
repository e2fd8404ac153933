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

    /// <summary>Large enough to fill an offer page.</summary>
    public static Sprite Of(WeaponId weapon) =>
        new ModelSprite(new(() => weapon.BuildModel().Root), 960, 560) { View = new(8, -100, -14), OutlineWidth = 7 };

    /// <summary>From the knees up, in his show-room pose.</summary>
    public static Sprite Of(SoldierId soldier) =>
        new ModelSprite(new(() => Posing(soldier)), 760, 640)
        {
            View = new(3, 190, 0),
            Zoom = 1.55f,
            Focus = new(0, 0.38f),
            OutlineWidth = 7,
        };

    private static SceneObject Posing(SoldierId soldier)
    {
        var still = new AnimatorLayer([new("posing", Clip.Still(ShowRoomPoses.Of(soldier)))]);
        var figure = new Figure(Wardrobe.Of(soldier), new(Stance.ChannelCount, still));
        figure[Bone.Gun].AddChild(WeaponId.Viper.BuildModel().Root);
        return figure.Model;
    }
}
