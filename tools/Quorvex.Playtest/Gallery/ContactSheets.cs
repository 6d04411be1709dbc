/*
 * Draws the registered templates, icon models, props, effects, campaign maps, symbols and widgets
 * onto named sheets. Sheets builds a table from sheet name to drawing action, and Sittings makes a
 * sitting of each name. A sitting builds the table afresh in its isolated run, makes a Studio,
 * draws and saves. Models and Effects hand the studio a list of named nodes to lay out, while Map
 * fills the floor and aims the camera itself.
 */
namespace Quorvex.Playtest.Gallery;

/// <summary>Labelled sheets of whatever is registered: a sheet for each folder of templates and each group of icons.</summary>
public static class ContactSheets
{
    private const string StatesFolder = "States/";
    private const int MostOnASheet = 48;
    private const int SymbolsOnASheet = 96;
    private const float FacingYaw = 150;
    private const float EffectCellUnits = 5;

    /// <summary>
    /// Inside the isolated run the table is made again and the action looked up by name, so both
    /// calls of Sheets must give the same names.
    /// </summary>
    public static IEnumerable<Sitting> Sittings(GalleryOrder order) =>
        Sheets().Keys.Select(name => new Sitting(name, () => Isolation.Run(() =>
        {
            using var studio = new Studio(order);
            Sheets()[name](studio);
            studio.Save(name);
        })));

    private static Dictionary<string, Action<Studio>> Sheets()
    {
        var sheets = new Dictionary<string, Action<Studio>>();
        void Add(string name, IEnumerable<Subject> subjects, Action<Studio, Subject[]> layOut)
        {
            // The first page keeps the plain name and later ones count from 2: 100 subjects become
            // Sheet-X with 48, Sheet-X-2 with 48 and Sheet-X-3 with 4. Without subjects there is
            // no sheet.
            foreach (var (page, some) in subjects.Chunk(MostOnASheet).Index())
                sheets[$"Sheet-{name}{(page > 0 ? $"-{page + 1}" : "")}"] = studio => layOut(studio, some);
        }

        // The state templates are left out here, as Map shows them in their places. The lookup
        // gives an empty sequence for a side that has no templates.
        var templates = Assets.Paths<Template>().Except(Assets.Paths<Template>(StatesFolder)).Select(Assets.Require<Template>).ToLookup(IsEffect);
        foreach (var folder in templates[false].Where(HasModel).GroupBy(FolderOf))
            Add(folder.Key, folder.Select(Subject.Of), (studio, some) => Models(studio, some, FacingYaw));

        foreach (var group in Enum.GetValues<ImagesToSaveType>())
            Add($"Items-{group}", IconModels.Of(group).Select(icon => new Subject(icon.Id, icon.Build)),
                (studio, some) => Models(studio, some, 115));

        Add("Props", Enum.GetValues<Prop>().Select(prop => new Subject($"{prop}", () => Model.Of(Props.Of(prop)))),
            (studio, some) => Models(studio, some, 0));
        Add("Effects-Early", templates[true].Select(Subject.Of), (studio, some) => Effects(studio, some, 0.06f));
        Add("Effects-Late", templates[true].Select(Subject.Of), (studio, some) => Effects(studio, some, 0.3f));
        sheets[$"Sheet-{CampaignMaps.UsaScene}"] = studio => Map(studio, CampaignMaps.UsaScene, CampaignAtlas.Usa);
        sheets[$"Sheet-{CampaignMaps.EuropeScene}"] = studio => Map(studio, CampaignMaps.EuropeScene, CampaignAtlas.Europe);
        sheets["Sheet-Widgets"] = WidgetSheets.Widgets;
        foreach (var (page, names) in Symbols.Names.Chunk(SymbolsOnASheet).Index())
            sheets[$"Sheet-Symbols-{page + 1}"] = studio => WidgetSheets.Symbols(studio, names);

        return sheets;
    }

    private static void Map(Studio studio, string scene, Continent continent)
    {
        const float pitch = 70, margin = 1.06f, captionPixels = 120;
        var states = continent.States.Select(state => Assets.Require<Template>(StatesFolder + state.Id).Build());
        studio.Floor.Holding(Assets.BuildScene(scene).Concat(states).Select(Studio.StatueOf));

        // In the game the road is laid only as far as the campaign has come.
        Vector3[] way = [.. continent.Road.Select(point => point.OnGround(Pads.Lift))];
        Model.Of(Mesh.Build(road => road.Strip(Palette.Road, way, RoadStretch.HalfWidth * 2)), Material.Ground).Under(studio.Floor);

        var size = continent.Max - continent.Min;
        // The view must hold the land's depth and, through the picture's proportions, its width.
        // On a 16:9 picture, land 200 wide and 80 deep needs max(80, 200 * 9 / 16) = 112.5, which
        // the margin makes 119.25. The captions come after this, since they are placed through the
        // aimed camera.
        studio.Aim(((continent.Min + continent.Max) / 2).OnGround(), MathF.Max(size.Y, size.X * Studio.Height / Studio.Width) * margin, pitch);
        foreach (var state in continent.States)
        {
            var middle = (state.Outline.Min + state.Outline.Max) / 2;
            studio.Caption($"{state.Order} {state.Id}", studio.Camera.WorldToScreen(middle.OnGround()).XY(), captionPixels);
        }
    }

    private static bool IsEffect(Template template) =>
        template.Path.Contains("/Fx/", StringComparison.Ordinal);

    private static bool HasModel(Template template) => !Studio.BoundsOf(template.Sample).IsEmpty;

    /// <summary>A folder's name, or for a template that lies in none of its own, the word for all of those.</summary>
    private static string FolderOf(Template template) => template.Path.Split('/') is [_, var folder, _, ..] ? folder : "Things";

    /// <summary>All are shown at one scale, so that their sizes can be compared; only the few largest are shrunk to fit.</summary>
    private static void Models(Studio studio, Subject[] subjects, float yaw)
    {
        const float shareAtOneScale = 0.75f, margin = 1.45f;
        var statues = subjects.Select(subject => Studio.StatueOf(subject.Build())).ToArray();
        var bounds = statues.Select(Studio.BoundsOf).ToArray();
        var sizes = bounds.Select(box => MathF.Max(box.Size.Y * 1.1f, MathF.Max(box.Size.X, box.Size.Z))).ToArray();
        // The size three quarters of the way up the sorted list: of 8 sizes it is the seventh
        // smallest, so at most one is shrunk. A chunk is never empty, so the index exists.
        var usual = sizes.Order().ElementAt((int)(sizes.Length * shareAtOneScale));
        // The inner node brings the model's middle over the origin and its foot just above the
        // ground, so that the outer node turns and scales it about that point. With a usual size
        // of 2, a model of size 4 is halved and one of size 1 is left alone.
        Node Placed(int i) => new Node().Turned(0, yaw, 0).Scaled(MathF.Min(1, usual / sizes[i]))
            .Holding(new Node().At(-(bounds[i].Center with { Y = bounds[i].Min.Y - 0.01f })).Holding(statues[i]));

        studio.LayOut([.. subjects.Select((subject, i) => (subject.Name, Placed(i)))], usual * margin);
    }

    private static void Effects(Studio studio, Subject[] subjects, float seconds)
    {
        studio.LayOut([.. subjects.Select(subject => (subject.Name,
            new Node().At(0, 0.2f, 0).Turned(0, 90, 0).Holding(subject.Build())))], EffectCellUnits);
        studio.Wait(seconds);
    }

    private sealed record Subject(string Name, Func<Node> Build)
    {
        public static Subject Of(Template template) => new(Path.GetFileName(template.Path), template.Build);
    }
}
