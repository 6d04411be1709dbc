/*
 * Checks how config JSON is turned into objects and back. Most tests read a small class declared
 * at the end: Members has one member for each rule about what may be set, and Values has one for
 * each small engine type. The remaining tests cover the banner config's defaults and expandable
 * values, whose content is partly inline and partly fetched from a server. A bad value must cost
 * no more than its own member, which is why several inputs end with a Last that still has to be
 * read.
 */
using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Configuration.ExternalConfig;
using Orvane.Sdk.Metrics;
using Quorvex.Engine.Imaging;

namespace Orvane.Sdk.Tests.Catalog;

public sealed class SerializationTests
{
    [Fact]
    public void OnlyPublicOrMarkedMembersAreReadAndABadOneKeepsItsDefault()
    {
        var read = Samples.ReadConfig<Members>(
            "{'Number':'many','marked':2,'hidden':2,'Guarded':2,'Opened':2,'Skipped':2,'Map':{'z':9},'List':[2],'Node':{},'Nodes':[{}],'Last':2}");

        // Number cannot take 'many' and keeps 1. Of the non-public members, just those marked
        // Serialized become 2.
        Assert.Equal((1, 2, 1, 1, 2, 1, 2), (read.Number, read.Marked, read.Hidden, read.Guarded, read.Opened, read.Skipped, read.Last));
        // A dictionary is replaced, so 'a' is gone, while a list is added to and becomes [1,2].
        // Node values stay null even when the JSON has an object for them.
        Samples.AssertJson("[{'z':9},[1,2],null,null,true]", new object?[] { read.Map, read.List, read.Node, read.Nodes, read.Finished });
    }

    /// <summary>
    /// The assembly part of a type name does not decide: "Any.Module" is accepted because the class
    /// is known and implements IHttpAuthentication. A refused name leaves the property null and
    /// reading goes on.
    /// </summary>
    [Theory]
    [InlineData("Orvane.Sdk.Foundation.BasicHttpAuthentication, Any.Module", true)]
    [InlineData("Orvane.Sdk.Metrics.FilterRuleset", false)]
    [InlineData("System.IO.FileInfo, System.IO.FileSystem", false)]
    public void TypeNamesReachOnlyOurOwnClassesThatFit(string type, bool isCreated)
    {
        var read = Samples.ReadConfig<Members>($"{{'Credentials':{{'$type':'{type}','Username':'me'}},'Last':2}}");
        Assert.Equal((isCreated, 2), (read.Credentials is not null, read.Last));
    }

    [Fact]
    public void SmallValuesAreReadOverWhatIsThereAndWrittenInShortForms()
    {
        // Values are read over the existing ones: Point takes x, ignores the null y and the
        // unknown member, and keeps z. Text that is no colour and a number in place of a cell
        // change nothing.
        var read = Samples.ReadConfig<Values>("""
            {'Point':{'x':2,'y':null,'other':{'x':9}},'Tint':'#FF000080','Kept':'nonsense','Bytes':{'r':300},'Area':{'w':5},
             'Cell':7,'Margin':{'left':4},'Asset':'abc','Palette':['#00F',{'g':1}]}
            """);

        var written = JToken.FromObject(read, JsonSerializer.Create(ConfigSerializerSettings.Create(new())));
        // Byte channels wrap around: 300 - 256 = 44, written as 2C. Margin and the second Palette
        // entry had no earlier value, so their missing parts are zero, alpha included; the short
        // '#00F' gets full alpha.
        Samples.AssertJson(
            """
            {'Point':{'x':2.0,'y':1.0,'z':1.0},'Tint':'#FF000080','Kept':'#FFFFFFFF','Bytes':'#2C020304',
             'Area':{'x':0.0,'y':0.0,'w':5.0,'h':1.0},'Cell':{'x':1,'y':2},'Margin':{'top':0,'bottom':0,'right':0,'left':4},'Asset':'abc',
             'Palette':['#0000FFFF','#00FF0000']}
            """,
            written);
    }

    [Fact]
    public void AWaterfallsCurveAndBannerStyleCanBeSetWithoutTouchingTheDefaults()
    {
        var read = Samples.ReadConfig<BannerWaterfallConfig>(
            "{'ExtraLoadDelay':{'InitialValue':100,'GrowthRate':1},'DefaultBannerStyle':{'Position':'Top','BackgroundColor':'red'}}");

        // Growth compounds per step: 100 * (1 + 1) * (1 + 1) = 400.
        Assert.Equal(400, read.ExtraLoadDelay.GetExponentialGrowth(2));
        Assert.Equal((BannerPosition.Top, new Color(1, 0, 0)), (read.DefaultBannerStyle.Position, read.DefaultBannerStyle.BackgroundColor));
        // A null style keeps the default. That it is still Bottom also shows that the first read,
        // which set Top, did not alter a default shared between configs.
        Assert.Equal(
            BannerPosition.Bottom, Samples.ReadConfig<BannerWaterfallConfig>("{'DefaultBannerStyle':null}").DefaultBannerStyle.Position);
    }

    /// <summary>
    /// A text under $extern is a single path, while an object can list several sources. In an array
    /// the first $extern entry is taken out as the expansion, and a later one stays as ordinary
    /// content.
    /// </summary>
    [Theory]
    [InlineData("{'a':1}", "", "{'a':1}")]
    [InlineData("{'$extern':'u','a':1}", "u", "{'a':1}")]
    [InlineData("{'$extern':null,'a':1}", "", "{'a':1}")]
    [InlineData("{'$extern':{'sources':null},'a':1}", "", "{'a':1}")]
    [InlineData("{'$extern':{'sources':[{'name':'n','path':'p'},{'name':'m','path':'q'}]}}", "p,q", "{}")]
    [InlineData("[1,{'$extern':'u'},2,{'$extern':'v'}]", "u", "[1,2,{'$extern':'v'}]")]
    public void AnExpandableIsSplitIntoSourcesAndInlineContent(string json, string paths, string inline)
    {
        var read = Samples.ReadConfig<Members>($"{{'Large':{json}}}").Large!;
        Assert.Equal(paths, string.Join(',', read.Expansion?.Sources.Select(source => source.Path) ?? []));
        Samples.AssertJson(inline, read.InlineContent);
    }

    [Fact]
    public void OutsideContentIsFetchedOnceAndJoinedToTheInlineContent() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        using var server = new LoopbackServer(Reply.Json("{'b':2}"));
        var provider = new ExpandableDownloaderProvider();
        var large = Samples.ReadConfig<Members>($"{{'Large':{{'$extern':'{server.Address}','a':1}}}}", provider).Large!;
        // The provider has no downloader yet, so the value is the inline part alone. That result
        // must not be kept, since the same object has to give the joined value further down.
        Samples.AssertJson("{'a':1}", launch.Finish(large.GetValueAsync()));

        // The value was read with this provider and looks into it when asked, so a downloader set
        // afterwards still takes effect.
        provider.Value = new ContentDownloader(new FileContentCache(
            IFileSystem.Default, new ListLogger(), new SystemTime(), IMetricRecorderFactory.Default, launch.DataPath("store"),
            new(new(default, 0))));
        // Two calls at the same time share one download, and the later call is served without
        // another, so the server sees a single request.
        Samples.AssertJson("[{'a':1,'b':2},{'a':1,'b':2}]", launch.Finish(Task.WhenAll(large.GetValueAsync(), large.GetValueAsync())));
        Samples.AssertJson("{'a':1,'b':2}", launch.Finish(large.GetValueAsync()));
        Assert.Single(server.Requests);
    });

    /// <summary>
    /// The numbers start at 1 and the JSON offers 2, so a result tells at once whether a member was
    /// set.
    /// </summary>
    private sealed class Members : ISerializationCallbacks
    {
        public int Number = 1;
        [NonSerialized] public int Skipped = 1;

        /// <summary>
        /// Marked fields are set even though they are private and readonly.
        /// </summary>
        [Serialized] private readonly int marked = 1;
        private readonly int hidden = 1;

        public int Marked => marked;
        public int Hidden => hidden;
        public int Guarded { get; private set; } = 1;
        /// <summary>
        /// The attribute goes on the backing field, which opens a property with a private setter;
        /// Guarded has the same setter without it and stays closed.
        /// </summary>
        [field: Serialized] public int Opened { get; private set; } = 1;
        public Dictionary<string, int> Map { get; set; } = new() { ["a"] = 1 };
        public List<int> List { get; set; } = [1];
        public Node? Node { get; set; }
        public Node[]? Nodes { get; set; }
        public IHttpAuthentication? Credentials { get; set; }
        public Expandable<JToken>? Large { get; set; }
        public int Last { get; set; }
        public bool Finished { get; private set; }

        public void OnBeforeSerialize() { }

        /// <summary>
        /// Makes visible that the callback ran after reading, even though some members had failed.
        /// </summary>
        public void OnAfterDeserialize() => Finished = true;
    }

    /// <summary>
    /// Most properties start with a value of their own, so parts missing from the JSON can be told
    /// from parts reset to zero.
    /// </summary>
    private sealed class Values
    {
        public Vector3 Point { get; set; } = Vector3.One;
        public Color Tint { get; set; }
        public Color Kept { get; set; } = Color.White;
        public ByteColor Bytes { get; set; } = new(1, 2, 3, 4);
        public Rect Area { get; set; } = Rect.Unit;
        public IntVector2 Cell { get; set; } = new(1, 2);
        public Insets? Margin { get; set; }
        public AssetKey? Asset { get; set; }
        public Color[] Palette { get; set; } = [];
    }
}
