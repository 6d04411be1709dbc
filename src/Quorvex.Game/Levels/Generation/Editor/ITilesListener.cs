namespace Quorvex.Game.Levels.Generation.Editor;

/// <summary>Hears the tiles of the field editor's grid being clicked and dragged over.</summary>
public interface ITilesListener
{
    void OnTileClicked(LevelGeneratorTile tile);

    void OnTileDragged(LevelGeneratorTile tile);
}
