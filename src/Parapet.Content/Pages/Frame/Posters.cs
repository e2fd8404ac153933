namespace Parapet.Content.Pages.Frame;

/// <summary>Large pictures of the game's weapons and soldiers, for the title screen and the ads.</summary>
public static class Posters
{
    private static readonly Sprite[] Soldiers =
    [
        .. Enum.GetValues<SoldierId>()
            .Select(id => new ModelSprite(Armed(id, ShowRoomPoses.Of(id)), 900, 1040)
            {
                View = new(4, 194, 0),
                OutlineWidth = 7,
            }),
    ];

    /// <summary>The first soldier from the waist up, aiming past the viewer.</summary>
    public static Sprite Hero { get; } =
        new ModelSprite(Armed(SoldierId.Ranger, Stances.Aiming(GunStyle.Rifle)), 1080, 1000)
        {
            View = new(-4, 232, 0),
            Zoom = 1.75f,
            Focus = new(0, 0.46f),
            OutlineWidth = 8,
        };

    public static Sprite Of(SoldierId soldier) => Soldiers[(int)soldier];

    public static Sprite Of(WeaponId weapon) => AssetLibrary.Load<Sprite>(weapon.IconPath);

    private static Template Armed(SoldierId soldier, Stance stance) =>
        new(() =>
        {
            var still = new AnimatorLayer([new("posing", Clip.Still(stance))]);
            var figure = new Figure(Wardrobe.Of(soldier), new(Stance.ChannelCount, still));
            figure[Bone.Gun].AddChild(WeaponId.Viper.BuildModel().Root);
            return figure.Model;
        });
}
