/*
 * Checks how variables are looked up by key and type, and how an update reaches subscribers. The
 * tests go through shipped defaults, a bare collection or a database updated directly.
 */
using OrvaneGames.Ostrel;

namespace Orvane.Sdk.Tests.LiveOpsLayer;

public sealed class VariableTests
{
    [Fact]
    public void AValueIsFoundOnlyThroughItsOwnKind() => Device.LaunchOnce(launch =>
    {
        launch.ShipDefaults("{'I_LIVES':3,'WHOLE':2,'RATE':2.0,'WORD':'true','LIST':[1,2],'FLAG':null}");
        launch.Start();

        // Case and a one-letter type prefix are ignored, so all three keys find I_LIVES.
        Assert.All(["LIVES", "lives", "f_Lives"], key => Assert.Equal(3, DynamicVariable<int>.Get(key, 0)));
        // 2 is stored as a whole number, so asking for a double gives the fallback; 2.0 is found.
        Assert.Equal((0.5, 2.0), (DynamicVariable<double>.Get("WHOLE", 0.5), DynamicVariable<double>.Get("RATE", 0.5)));
        Assert.Equal((7, false), (DynamicVariable<int>.Get("RATE", 7), DynamicVariable<bool>.Get("WORD", false)));
        Samples.AssertJson("[1,2]", JToken.Parse(DynamicVariable<string>.Get("LIST", "")));
        launch.ExpectLogged("Cannot recognize standard type Null");
        Assert.Throws<InvalidTypeParameterException>(() => DynamicVariable<float>.Get("RATE", 0));
    });

    [Fact]
    public void AKeyIsFoundWhicheverWayItsAccentedLettersAreComposed()
    {
        var values = new KelmCollection<int>();
        // One É code point here; the lookup uses e plus a combining accent. AddOrSet returns false
        // because the key exists.
        values.AddOrSet("I_CAF\u00C9", 1);

        Assert.True(values.TryGet("cafe\u0301", out var found));
        Assert.Equal((1, 1), (found.Value, values.Count));
        Assert.False(values.AddOrSet("Cafe\u0301", 1));
    }

    [Fact]
    public void UpdatesAnnounceOnlyChangesAndStopAtAValueThatDoesNotFit() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        var database = new KelmDatabase();
        var seen = new List<int>();
        database.Ints.GetOrCreate("A", 0).Subscribe(seen.Add, notifyNow: true);

        Update("{'A':1,'R':2}");
        Update("{'A':1,'R':2.0}");
        // 9999999999 exceeds the int range. Members are taken in order, so A still changes and
        // LATER is never reached.
        Update("{'A':2,'HUGE':9999999999,'LATER':1}");

        // The 0 comes from notifyNow. The second update repeats A as 1 and stays silent.
        Assert.Equal([0, 1, 2], seen);
        Assert.Equal(2.0, DynamicVariable<double>.Get("R", 0));
        Assert.False(database.Ints.TryGet("LATER", out _));
        launch.ExpectLogged("There was an error trying to update Kelm database");

        void Update(string json) => database.Update(JObject.Parse(json)!);
    });
}
