/*
 * Checks the default file system, the members an older IFileSystem lacks, and the file-backed
 * content cache. Tests that touch the disk run in Device.LaunchOnce, which repeats the body on
 * fresh assembly copies with a temporary data folder, so a body may capture only base library
 * values such as a string or an int?. The cache tests place or store files under the store folder
 * and call Initialize before any other cache method. They judge the outcome by the files left in
 * store/content or by the lines a ListLogger gathered.
 */
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.Tests.Foundations;

public sealed class FileTests
{
    [Fact]
    public void AFailedWriteKeepsTheOldTextAndShippedFilesCannotBeWritten() => Device.LaunchOnce(launch =>
    {
        var files = IFileSystem.Default;
        var path = launch.DataPath("notes/a.txt");
        files.WriteTextFile(path, "old");
        files.WriteTextFile(path, "kept");
        // One file after two writes shows that the second replaced the first and left no temporary
        // file beside it.
        Assert.Single(Directory.GetFiles(launch.DataPath("notes")));

        // A folder that occupies a.txt.tmp makes the next write fail. The test thus depends on the
        // writer using that name on its way to the target; with another name the write would
        // succeed and the Throws below would fail.
        Directory.CreateDirectory(path + ".tmp");
        Assert.Throws<FileOperationException>(() => files.WriteTextFile(path, "new"));
        Assert.Equal("kept", files.ReadTextFile(path));

        Assert.Equal(FileOperationError.FileNotFound, Assert.Throws<FileOperationException>(() => files.ReadTextFile(path + "x")).Error);
        // Assert.Throws wants the exact type, so writing to shipped files must be refused as a
        // misuse and not as a FileOperationException.
        Assert.Throws<InvalidOperationException>(() => files.WriteTextFile("a.txt", TargetDirectory.StreamingAssets, ""));
    });

    [Fact]
    public void AFileSystemWrittenForAnOlderVersionSaysWhichVersionAddedWhatItLacks()
    {
        // The variable has the interface's type because default interface members cannot be called
        // through the class.
        IFileSystem older = new OlderFileSystem();
        (Action Call, string Version)[] lacking =
        [
            (() => older.EnumerateFiles("", new FileSearchOptions()), "1.20.0"),
            (() => older.OpenWritingStream("a"), "1.20.0"),
            (() => older.ReadTextFileLines("a"), "1.20.0"),
            (() => older.EnumerateFileInfos("", new FileSearchOptions()), "1.25.0"),
            (() => older.MoveFile("a", "b"), "1.27.0"),
            (() => older.ReadBinaryFileAsync("a"), "1.28.0"),
        ];

        Assert.All(lacking, each => Assert.Equal(
            $"This method was introduced in version {each.Version}. Please update this implementation.",
            Assert.Throws<NotSupportedException>(each.Call).Message));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{'SessionNumber':4")]
    [InlineData("\u0001\u0002garbage")]
    public void ADamagedCacheRecordIsReportedAndReadAsMissing(string damage) => Device.LaunchOnce(launch =>
    {
        // Write turns single quotes into double ones, so the second case reaches the disk as JSON
        // that lacks only its closing brace.
        launch.Write(launch.DataPath("store/cache.json"), damage);
        var logger = new ListLogger();
        var cache = new FileContentCache(
            IFileSystem.Default, logger, new SystemTime(), IMetricRecorderFactory.Default, launch.DataPath("store"),
            new FileContentCacheOptions(new FileRetentionPolicy(TimeSpan.FromDays(7), 30)));
        launch.Finish(cache.Initialize());

        Assert.Contains(logger.Lines, line => line.StartsWith("Warning: The cache file", StringComparison.Ordinal));
    });

    [Fact]
    public void ContentGoesOnlyWhenItIsBothOldAndManySessionsAgo() => Device.LaunchOnce(launch =>
    {
        launch.Write(launch.DataPath("store/cache.json"), "{'SessionNumber':49}");
        Store("recent-session", daysAgo: 10, session: 20);
        // Exactly seven days is still within the limit, since the launch's clock stands still
        // during Finish. The entry stays although its session is far more than 30 back.
        Store("recent-day", daysAgo: 7, session: 1);
        // Session 19 falls outside the 30-session limit while session 20, with the same age in
        // days, is still inside it. This entry breaks both limits and goes.
        Store("stale", daysAgo: 10, session: 19);
        // Content without metadata and metadata without content must both be gone after pruning,
        // the latter even with its extension in capitals.
        launch.Write(launch.DataPath("store/content/no-metadata"), "");
        launch.Write(launch.DataPath("store/content/orphan.META"), "{}");

        var options = new FileContentCacheOptions(new FileRetentionPolicy(TimeSpan.FromDays(7), 30));
        var cache = new FileContentCache(
            IFileSystem.Default, new ListLogger(), new SystemTime(), IMetricRecorderFactory.Default, launch.DataPath("store"), options);
        launch.Finish(cache.Initialize());
        launch.Finish(cache.Prune());

        Assert.Equal(
            ["recent-day", "recent-day.meta", "recent-session", "recent-session.meta"],
            Directory.GetFiles(launch.DataPath("store/content")).Select(Path.GetFileName).Order());

        void Store(string name, int daysAgo, int session)
        {
            launch.Write(launch.DataPath($"store/content/{name}"), "");
            launch.Write(
                launch.DataPath($"store/content/{name}.meta"),
                $"{{'LastReadUtc':'{Time.UtcNow.AddDays(-daysAgo):O}','LastReadSessionNumber':{session}}}");
        }
    });

    [Theory]
    [InlineData(null)]
    [InlineData(8)]
    [InlineData(70)]
    [InlineData(0)]
    public void StoredContentIsServedOnlyWhileItPassesItsCheck(int? keptCharacters) => Device.LaunchOnce(launch =>
    {
        var logger = new ListLogger();
        var cache = new FileContentCache(
            IFileSystem.Default, logger, new SystemTime(), IMetricRecorderFactory.Default, launch.DataPath("store"),
            new FileContentCacheOptions(new FileRetentionPolicy(TimeSpan.FromDays(7), 30)));
        launch.Finish(cache.Initialize());
        launch.Finish(cache.Store("http://content/a", "{'a':[1,2,3]}"));

        // An entry is a pair of files, and the one without the .meta ending holds the content.
        var stored = Directory.GetFiles(launch.DataPath("store/content")).Single(path => !path.EndsWith(".meta"));
        // The number is the length of the prefix that is kept. The case of 70 needs a stored file
        // of at least that length, though the content has 13 characters, so the file must hold
        // more than the content.
        if (keptCharacters is { } kept)
            File.WriteAllText(stored, File.ReadAllText(stored)[..kept]);

        // A damaged entry reads as null, and the read also removes both of its files, hence 0
        // instead of 2.
        Assert.Equal(keptCharacters is null ? "{'a':[1,2,3]}" : null, launch.Finish(cache.TryRead("http://content/a")));
        Assert.Equal(keptCharacters is null ? 2 : 0, Directory.GetFiles(launch.DataPath("store/content")).Length);
        Assert.Equal(keptCharacters is not null, logger.Lines.Any(line => line.StartsWith("Warning: The cached content")));
    });

    /// <summary>Has only what the first version of the file system asked for.</summary>
    private sealed class OlderFileSystem : IFileSystem
    {
        /// <summary>
        /// Members that the version test calls must stay out of this class, because implementing
        /// one would replace the interface's default body that throws.
        /// </summary>
        public bool FileExists(string path) => false;

        public void DeleteFile(string path)
        {
        }

        public Task<IReadOnlyList<string>> ReadTextFileLinesAsync(string path) => Task.FromResult<IReadOnlyList<string>>([]);

        public string ReadTextFile(string path) => "";

        public Task<string> ReadTextFileAsync(string path) => Task.FromResult("");

        public void WriteTextFile(string path, string text)
        {
        }

        public Task WriteTextFileAsync(string path, string text) => Task.CompletedTask;
    }
}
