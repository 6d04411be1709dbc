namespace Quorvex.Content;

/// <summary>One area's share of the content. <see cref="GameContent"/> finds every pack by itself.</summary>
public interface IContentPack
{
    /// <summary>Files the area's templates, scenes, sprites and preset rules. It should build none of them.</summary>
    void Register();
}
