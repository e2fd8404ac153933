namespace Parapet.Content.Environments.DesertTown;

/// <summary>The desert's sun, and where the shadows that it casts would fall.</summary>
internal static class Sunlight
{
    /// <summary>High, and behind a player who faces between 70 degrees left and 30 right.</summary>
    public static readonly Vector3 Direction = new(0.3f, 0.8f, -0.56f);

    private const float ShadowRadius = 2;
    private const float CrownHeight = 7.5f;

    extension(Site site)
    {
        /// <summary>Whether the top of something so tall would throw its shadow on a run or a line of fire.</summary>
        public bool WouldShadeAction(Vector3 place, float height)
        {
            using var _ = site.At(new SiteFrame(place - Direction.Flat * height / Direction.Y));
            return site.Remoteness < ShadowRadius;
        }

        /// <summary>Scatters palms, far enough from the action that their crowns neither hide it nor shade it.</summary>
        public void ScatterPalms(float reach, float spacing) =>
            site.Scatter(
                new(Radius: 1.1f, Height: 9, reach)
                {
                    Spacing = spacing,
                    Where = place => !site.WouldShadeAction(place, CrownHeight),
                },
                DesertPlants.Palm
            );
    }
}
