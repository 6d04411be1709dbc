namespace Quorvex.Game.Tests.Shooting;

/// <summary>The grid that bullets ask for the enemies near them answers as a walk through the whole list would.</summary>
public sealed class GroundGridTests
{
    [Fact]
    public void TheGridFindsWhatTheWholeListHoldsInItsOrderWhateverHasMovedOrJoined()
    {
        using var profile = new Profile();
        Isolation.Run(() =>
        {
            var runtime = new Runtime(new RuntimeOptions { DataFolder = profile.Folder, Clock = new SteppedClock(DateTimeOffset.UnixEpoch) });
            var random = new Random(5);
            Vector2 Anywhere() => new((float)random.NextDouble() * 400 - 200, (float)random.NextDouble() * 400 - 200);

            // Crowded round the origin, and spread far enough for far squares to share slots.
            var things = Enumerable.Range(0, 600).Select(i => new Thing(i < 400 ? Anywhere() / 20 : Anywhere())).ToList();
            var grid = new GroundGrid<Thing>(things, static thing => thing.Place);
            var hit = things.Where((_, i) => i % 3 == 0).ToHashSet();
            var near = new List<Thing>();

            void AskEverywhere()
            {
                for (var i = 0; i < 400; i++)
                {
                    var (place, radius) = (i % 2 == 0 ? Anywhere() / 20 : Anywhere(), (float)random.NextDouble() * 6);
                    var walked = things.FirstOrDefault(thing => Vector2.Distance(thing.Place, place) < radius && !hit.Contains(thing));
                    Assert.Same(walked, grid.FirstWithin(place, radius, hit, static (thing, done) => !done.Contains(thing)));

                    grid.CollectNear(place, radius, near);
                    Assert.Equal(things.FindAll(thing => Vector2.Distance(thing.Place, place) < radius), near.FindAll(thing => Vector2.Distance(thing.Place, place) < radius));
                }
            }

            AskEverywhere();

            // Moved a little within the frame, after the squares were filled.
            things.ForEach(thing => thing.Place += new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * 4);
            AskEverywhere();

            // Joined within the frame.
            things.AddRange(Enumerable.Range(0, 50).Select(_ => new Thing(Anywhere() / 20)));
            AskEverywhere();

            // Gone far by the next frame.
            runtime.Step(Time.FixedStep);
            things.ForEach(thing => thing.Place = Anywhere() / 10);
            AskEverywhere();
            Assert.Null(grid.FirstWithin(new Vector2(1000), 5, hit, static (_, _) => true));
        });
    }

    private sealed class Thing(Vector2 place)
    {
        public Vector2 Place { get; set; } = place;
    }
}
