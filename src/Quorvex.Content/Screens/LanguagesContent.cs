namespace Quorvex.Content.Screens;

/// <summary>Starts the translations along with the rest of the content.</summary>
public sealed class LanguagesContent : IContentPack
{
    public void Register() => Languages.Start();
}
