/*
 * Creates a mission of four fights in open country, with wells, pools and towers in place of
 * streets of houses. The mission sets the heading, the land and the calm start, and each fight
 * then adds its cover, its move from the fight before and its pieces. All of it is one expression
 * that runs again on each read, so a caller gets its own Mission and no state is shared through
 * this class. The kinds passed to With raise the difficulty from fight to fight: an Officer in the
 * first, marksmen from the second on and a Heavy in the third.
 */
using static Parapet.Content.Chapters.Missions.Piece;
using static Parapet.Content.Characters.EnemyKind;
using static Parapet.Content.Environments.Common.Hazards;
using static Parapet.Content.Environments.DesertTown.Buildings.Quarter;
using static Parapet.Content.Environments.DesertTown.Buildings.TownLandmarks;
using static Parapet.Content.Environments.DesertTown.Buildings.TownTowers;
using static Parapet.Content.Environments.DesertTown.DesertCovers;
using static Parapet.Content.Environments.DesertTown.DesertPaints;
using static Parapet.Content.Environments.DesertTown.DesertPosts;
using static Parapet.Content.Environments.DesertTown.Dressing.StreetThings;
using static Parapet.Content.Environments.DesertTown.Land.DesertPlants;
using static Parapet.Content.Environments.DesertTown.Land.Foregrounds;

namespace Parapet.Content.Chapters.DesertTown;

public static partial class DesertMissions
{
    /// <summary>Long views between the trunks, and the first marksmen.</summary>
    private static Mission PalmGrove =>
        new("Palm Grove")
        {
            Heading = -40,
            StartsCalm = true,
            Land = Oasis.Grove,
            Fights =
            [
                new(FelledPalms.Left)
                {
                    // Sneaks is set on this fight alone and goes with StartsCalm on the mission,
                    // so both need a look if the opening changes. No Marksman appears here; each
                    // later fight has one, on a raised post 18.4 to 19 ahead, while the other
                    // posts stand at 14 or nearer. That distance keeps him a long shot behind the
                    // closer men. Two of those posts have a barrel near them: 0.6 from the
                    // watchtower in the second fight, and about 1.9 from the scaffold in the
                    // fourth. The fights hold 4, 4, 5 and 5 enemies.
                    Sneaks = true,
                    Pieces =
                    [
                        Put(Homesteads.Well, 1.2f, 10.5f).With(Rifleman),
                        Put(Crossing, 3, 14).With(Rifleman, Officer),
                        Put(Paling, -3.2f, 8.6f).With(Rifleman),
                        Put(Homesteads.Dovecote(11), -3, 36),
                        Put(Homesteads.Dovecote(8.5f), 1.2f, 39),
                        Put(Oasis.Channel(13), -1, 2.5f, yaw: -2),
                        Put(Verges(YoungPalm, Jars), -0.7f, 0),
                    ],
                },
                new(Handcart)
                {
                    Advance = new(9, 0, 24),
                    Turn = 55,
                    Pieces =
                    [
                        Put(Oasis.Pool(3.8f), 1.2f, 9.5f),
                        Put(RockPost, 2.3f, 7.7f).With(Rifleman),
                        Put(Crossing, 0, 8.6f).With(Runner, Rifleman),
                        Put(new Watchtower(Materials.Wood, Straw).Build, 3.2f, 19).With(Marksman),
                        Put(Homesteads.Tent, -2.5f, 28, yaw: -15),
                        Put(Homesteads.Windpump, -1, 37),
                        Put(RedBarrel, 2.6f, 19),
                        Put(Agave, 2, 3.4f),
                    ],
                },
                new(Rocks.Left)
                {
                    Advance = new(-9, 0, 20),
                    Turn = -60,
                    Pieces =
                    [
                        Put(Paling, -1.8f, 7).With(Rifleman),
                        Put(CartPost, 1.3f, 7.2f).With(Rifleman),
                        Put(Crossing, 0, 8.6f).With(Heavy),
                        Put(Ochre.RoofNest(), -3.6f, 19).With(Marksman, Rifleman),
                        Put(ScoutCar(), 4.4f, 20.5f, yaw: 200),
                        Put(WaterTower, 0.5f, 41),
                        Put(Verges(Sacks, YoungPalm), -0.7f, 0),
                    ],
                },
                new(GardenWall)
                {
                    Advance = new(10, 0, 28),
                    Turn = 40,
                    Pieces =
                    [
                        Put(RockPost, -1.4f, 7).With(Rifleman),
                        Put(Breastwork, 2.2f, 7.7f).With(Rifleman, Officer),
                        Put(Crossing, 0.3f, 8.6f).With(Runner),
                        Put(Workshops.Scaffold, 4.5f, 18.4f, yaw: 15).With(Marksman),
                        Put(Workshops.WaterWheel, -1, 35),
                        Put(Aqueduct(bays: 5, height: 9), 6, 38),
                        Put(RedBarrel, 3.2f, 17),
                        Put(Oasis.Channel(9), 1.2f, 2.5f, yaw: -8),
                        Put(Verges(Blossom(1), YoungPalm), 0, 0),
                    ],
                },
            ],
        };
}
