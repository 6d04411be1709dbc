/*
 * Pins down what surrounds a run: LaunchOptions.Parse, which turns a command line into options,
 * calls the start callback with them and hands back an exit code, and RunLog, which must cap its
 * size on disk.
 */
namespace Quorvex.Game.Tests.Launching;

public sealed class LaunchTests
{
    /// <summary>
    /// The callback throws, so a line accepted by mistake fails the test even if the code it
    /// returned were non-zero.
    /// </summary>
    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--seed many")]
    [InlineData("--live-ops-host ftp://example.test")]
    [InlineData("--fullscreen")]
    public void ABadCommandLineFailsWithoutStartingTheGame(string line) =>
        Assert.NotEqual(0, LaunchOptions.Parse(line.Split(' '), _ => throw new InvalidOperationException("The game was started.")));

    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? read = null;
        LaunchOptions.Parse("--data-dir saves --seed 7 --size 450x800 --offline --live-ops-host example.test:81 --debug".Split(' '),
            options =>
        {
            read = options;
            return 0;
        });

        Assert.Equal(new LaunchOptions("saves", 7, (450, 800), Offline: true, "https://example.test:81", Debug: true), read);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        using var profile = new Profile();
        var file = Path.Combine(Directory.CreateDirectory(profile.Folder).FullName, "run.log");
        Isolation.Run(() =>
        {
            // The 500 lines come to about 4,400 bytes, so older ones must go. The log is closed
            // before the file is read.
            using var log = new RunLog(file, limitBytes: 1000);
            for (var line = 0; line < 500; line++)
                Log.Info($"line {line}");
        });

        Assert.EndsWith("line 499", File.ReadAllText(file).TrimEnd());
        Assert.InRange(Directory.GetFiles(profile.Folder).Sum(each => new FileInfo(each).Length), 1000, 2200);
    }
}
