namespace Quorvex.Content.Scenes.Main;

/// <summary>An empty sky and no menu pages, for a main scene that has no menu scenery.</summary>
public static class BareSkyStage
{
    public static void Build(MainStage stage)
    {
        if (stage.Options.Find<MenuPagesOptions>() is null)
            stage.AddOptions(new MenuPagesOptions { MenuPagesConfigs = [] });

        var sky = stage.World.AddChild("Sky");
        stage.Initialize.MenuJets ??= sky.AddChild("Jets").Add(new MenuJets { jets = [], angles = [] });
        stage.Initialize.MenuClouds ??= sky.AddChild("Clouds").Add(new MenuClouds
        {
            animator = sky.Add(new Animator(new Clip("Still", 1))),
            possibleParents = [],
            bigClouds = [],
            cloudsContainer = sky,
            pointsContainer = sky,
            bigCloudsPointsContainer = sky,
        });
    }
}
