namespace Quorvex.Game.Shop.Catalogue;

/// <summary>The missions of a progress pack; the id is that of its store offer.</summary>
public sealed class ProgressOfferData
{
    public string Id = "";
    public List<MissionInfo> Missions = [];
}
