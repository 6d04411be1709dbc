using System.Globalization;

namespace Quorvex.Playtest.Driving;

/// <summary>Keeps a data folder's date between launches, so that playtests neither depend on today nor go back in time.</summary>
public static class PlaytestCalendar
{
    private static readonly DateTimeOffset FirstLaunch = new DateTime(2027, 3, 3, 10, 0, 0, DateTimeKind.Local);

    public static DateTimeOffset Read(string folder) =>
        File.Exists(FileIn(folder)) ? DateTimeOffset.Parse(File.ReadAllText(FileIn(folder)), CultureInfo.InvariantCulture) : FirstLaunch;

    public static void Store(string folder, DateTimeOffset now) => AtomicFile.Write(FileIn(folder), now.ToString("O"));

    private static string FileIn(string folder) => Path.Combine(folder, "playtest-date.txt");
}
