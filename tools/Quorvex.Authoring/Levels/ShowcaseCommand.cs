/*
 * Reads the levels table chosen by --levels, passes it with the first state order to a
 * PowerUpsHelper, and prints the text that the helper returns for the chosen case.
 */
namespace Quorvex.Authoring.Levels;

/// <summary>Derives the waves at whose start power-ups are offered from a levels table.</summary>
public static class ShowcaseCommand
{
    public static Command Create()
    {
        var levels = LevelTables.Choice();
        var first = new Option<int>("--first") { Description = "The first state order with an offer.", DefaultValueFactory = _ => 3 };
        var pick = new Option<PowerUpCollectCase>("--case") { Description = "Which waves of a state get one.", DefaultValueFactory = _ => PowerUpCollectCase.All };
        var command = new Command("showcases", "Prints the power-up show cases of every state from the first on, as JSON.") { levels, first, pick };
        command.SetAction(given =>
        {
            // An unknown table id makes Read throw an ArgumentException before anything is
            // printed; without an id, the library's first table is used.
            var helper = new PowerUpsHelper(LevelTables.Read(given.GetValue(levels)), given.GetValue(first));
            Console.WriteLine(helper.GetShowcases(given.GetValue(pick)));
            return 0;
        });
        return command;
    }
}
