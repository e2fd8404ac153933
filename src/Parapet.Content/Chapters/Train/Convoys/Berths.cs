namespace Parapet.Content.Chapters.Train.Convoys;

/// <summary>The words in which a convoy's plan says who is on a car.</summary>
public static class Berths
{
    extension(RailCar car)
    {
        public Berth Stormed => new(car) { IsStormed = true };

        public Berth With(params EnemyKind[] enemies) => new(car) { Enemies = enemies };

        public Berth WithAllies(int count) => new(car.Turned) { Allies = count };

        public Berth Behind(PlayerCover cover, float facing = 0, float ahead = 0) =>
            new(car)
            {
                Cover = cover,
                Facing = facing,
                Ahead = ahead,
            };
    }
}
