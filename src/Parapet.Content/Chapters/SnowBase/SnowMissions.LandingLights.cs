/*
 * Assembles "Landing Lights", a wave mission on the station terrain with only one fight. The
 * mission holds the waves and the attacker kinds, and the fight holds the stand, a Via point and
 * the pieces. Because the kinds are listed once for the mission, the Held pieces give only cover
 * and position.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Dressing.SnowFittings;
using static Parapet.Content.Environments.SnowBase.SnowCovers;
using static Parapet.Content.Environments.SnowBase.SnowPaints;
using static Parapet.Content.Environments.SnowBase.SnowPerches;
using static Parapet.Content.Environments.SnowBase.SnowPosts;

namespace Parapet.Content.Chapters.SnowBase;

public static partial class SnowMissions
{
    /// <summary>
    /// The first numbers of the waves add up to 4 + 5 + 6 = 15. The middle wave names Allies to
    /// skip the second number, which then takes its default; only the last wave sets it, to 1.7.
    /// </summary>
    private static Mission LandingLights =>
        new("Landing Lights")
        {
            Land = SnowTerrains.Station,
            Heading = -30,
            Waves = [new(4), new(5, Allies: 1), new(6, 1.7f, Allies: 2)],
            Attackers = [Rifleman, Rifleman, Runner, Marksman, Officer],
            Fights =
            [
                new(BehindPipes.OnDeck(5))
                {
                    // The point has -21 on the third axis, while the pieces all lie on the
                    // positive side, from 25 to 66.
                    Via = [new(3, 0, -21)],
                    Pieces =
                    [
                        Friends(BagNest, -2.5f, 25, 2),
                        Held(Screened(Freight, Shanty(Cobalt)), 4, 31),
                        Held(Screened(DrumRow, Shanty(Yellow)), -4.5f, 33),
                        Held(Screened(BagNest, Shanty(Teal)), 7.5f, 42),
                        Held(Bunker, -8, 48),
                        Held(Lookout, 7, 58),
                        Sight(SnowAircraft.Helipad, 0.5f, 45, yaw: 235),
                        Put(RedBarrel, 2, 33),
                        Put(FuelTank, -6, 41, yaw: 70),
                        Put(Windsock, 10, 52),
                        Sight(Hangars.Hangar(Teal), -2, 66),
                    ],
                },
            ],
        };
}
